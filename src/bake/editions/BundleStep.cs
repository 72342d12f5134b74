/*
 * Zips baked folders into bundles. Each row of "bundles.csv" gives a zip and a small manifest with
 * its CRC, and one further zip lists the bundle names. It belongs to the Pack stage because
 * Outputs shows only what finished stages have made.
 */
using System.IO.Hashing;
using System.Text;

namespace Lexivo.Bake;

/// <summary>Packs the baked folders that "bundles.csv" names, each with its checksum file, and the bundle that lists them.</summary>
public sealed class BundleStep : IBakeStep
{
    const string Folder = $"served/Bundles/{ContentPaths.ManifestBundle}/";

    public BakeStage Stage => BakeStage.Pack;

    public void Run(Bakery bakery)
    {
        var rows = bakery.FilesNamed("bundles.csv").SelectMany(file => Csv.Read(file, "Bundle", "Folder")).ToList();
        if (rows is [])
            return;

        // Each row is attempted by itself, so that one faulty row does not hide the faults of the
        // next.
        foreach (var row in rows)
            bakery.Attempt(() => Pack(bakery, row));

        var names = Encoding.UTF8.GetBytes(string.Join('\n', rows.Select(row => row["Bundle"])));
        bakery.Write(Folder + ContentPaths.ManifestBundle, rows[0].Line, Zip.Of(("AssetBundleManifest.bundles", names)));
    }

    static void Pack(Bakery bakery, CsvRow row)
    {
        var files = bakery.Outputs(row["Folder"]).ToList();
        if (files is [])
            throw row.Line.Error($"Nothing is baked into \"{row["Folder"]}\".");

        // Folder, extension and case are all ignored, so "a/Cat.png" and "b/cat.txt" clash.
        var namesakes = files.GroupBy(file => Path.GetFileNameWithoutExtension(file.Name), StringComparer.OrdinalIgnoreCase);
        if (namesakes.FirstOrDefault(group => group.Count() > 1) is { } clash)
            throw row.Line.Error($"A bundle finds its files by name alone, and several are called \"{clash.Key}\".");

        // Both recipes share this zip and may run on different threads. It is built once at most,
        // and not at all if both outputs are up to date.
        var bundle = new Lazy<byte[]>(() => Zip.Of(files.Select(file => (file.Name, file.ReadBytes()))));
        bakery.Make(Folder + row["Bundle"], row.Line, [files], () => bundle.Value);
        bakery.Make($"{Folder}{row["Bundle"]}.manifest", row.Line, [files], () =>
            Encoding.UTF8.GetBytes($"CRC: {Crc32.HashToUInt32(bundle.Value)}\n"));
    }
}
