#!/usr/bin/env bash
# Records every word and sentence of the course into speech/, and removes recordings that nothing uses.
# Recordings that exist are kept, so one can be replaced by a real voice; delete a file to have it spoken again.
# Needs flite and oggenc (Debian: flite, vorbis-tools).
set -euo pipefail
cd "$(dirname "$0")"

scratch=$(mktemp -d)
trap 'rm -r "$scratch"' EXIT
mkdir -p speech

python3 -c '
import csv, re
for source in ("words.csv", "sentences.csv"):
    for row in csv.DictReader(open(source, encoding="utf-8-sig")):
        text = re.sub("[{}]", "", row["Text"])
        print("say-" + "-".join(re.findall("[a-z0-9]+", text.lower())) + ".ogg", text)
' > "$scratch/lines"

while read -r name text; do
    [[ -f speech/$name ]] && continue
    flite -voice slt --setf duration_stretch=1.25 -t "$text" -o "$scratch/spoken.wav"
    oggenc --quiet --quality 1 --serial 1 --discard-comments -o "speech/$name" "$scratch/spoken.wav"
done < "$scratch/lines"

for file in speech/*.ogg; do
    grep -q "^${file#speech/} " "$scratch/lines" || rm "$file"
done
