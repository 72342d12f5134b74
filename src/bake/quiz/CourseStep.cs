/*
 * Reads the two course tables into a syllabus, has QuestionWriter make one question table per
 * step, and writes each as plain JSON under rules and zipped under served. The lists of checksums
 * and versions are gathered in the same loop, so they match the zips. Media are then made once per
 * root, under the same names that QuestionWriter puts into the questions.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Lexivo.Bake;

/// <summary>Makes the course's question files for the server, their zips for the client, and their pictures and sounds.</summary>
public sealed class CourseStep : IBakeStep
{
    const string Sources = "quiz/course/";
    const string DataRoot = "served/Course/";

    /// <summary>Media are served as loose files and also shipped, for the editions that read them from a bundle.</summary>
    static readonly string[] MediaRoots = ["served/", "resources/QuizData/"];

    public void Run(Bakery bakery)
    {
        var source = bakery.Source(Sources + "words.csv");
        var words = Csv.Read(source, "Step", "Topic", "Text", "Picture", "Sentence", "Clue");
        var sentences = Csv.Read(bakery.Source(Sources + "sentences.csv"), "Step", "Picture", "Text", "Wrong", "Question");
        var syllabus = new Syllabus([.. words.Select(ReadWord)], [.. sentences.Select(ReadSentence)]);

        WriteQuestions(bakery, source, syllabus);
        foreach (var root in MediaRoots)
            MakeMedia(bakery, root, source, syllabus, [.. words, .. sentences]);
    }

    /// <summary>
    /// Later code relies on this check: QuestionWriter hides a word's second letter, which needs
    /// two letters to exist.
    /// </summary>
    static Word ReadWord(CsvRow row) => row["Text"].Length < 2 || !row["Text"].All(char.IsAsciiLetter)
        ? throw row.Line.Error("Text must be one word of two or more letters.")
        : new Word(row.Integer("Step"), row["Topic"], row["Text"], row["Picture"], WithOneGap(row, "Sentence"), row["Clue"]);

    static Sentence ReadSentence(CsvRow row) =>
        new(row.Integer("Step"), row["Picture"], WithOneGap(row, "Text"), row["Wrong"], row["Question"]);

    static string WithOneGap(CsvRow row, string column) => row[column].Split('{') is [_, var rest] && rest.IndexOf('}') > 0
        ? row[column]
        : throw row.Line.Error($"{column} needs exactly one word in braces.");

    static void WriteQuestions(Bakery bakery, SourceFile source, Syllabus syllabus)
    {
        var checksums = new List<QuestionZipFileChecksumItem>();
        var versions = new List<CurrentVersionInfo>();
        // A step that brings no new words still gets a table, since questions may draw on earlier
        // steps.
        for (var step = 1; step <= syllabus.LastStep; step++)
        {
            var table = QuestionWriter.TableOf(step);
            var questions = Encode(QuestionsOf(syllabus, step, source));
            var zip = Zip.Of((table + ".json", questions));
            bakery.Write($"rules/questions/{table}.json", source, questions);
            bakery.Write($"{DataRoot}QuestionData/{table}.zip", source, zip);
            // The checksum is the first four bytes of the hash of the zip, not of the JSON inside.
            // Bytes 01 02 03 04 become 0x01020304.
            checksums.Add(new() { file = table + ".zip", checksum = BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(zip)) });
            versions.Add(new() { FILE = table + ".zip", VER = 1, DATE = Zip.Date.ToString("O") });
        }

        // Steps are counted as units, so UNIT alone grows with the syllabus.
        var extent = new MaxCurriculumInfo { COURSE = 1, LEVEL = 1, UNIT = syllabus.LastStep, LESSON = 1 };
        bakery.Write(DataRoot + "QuestionData/QUESTION_ZIP_QUEFILE_CHECKSUM.json", source, Encode(checksums));
        bakery.Write(DataRoot + "CURRENT_VERSION_INFO.json", source, Encode(versions));
        bakery.Write(DataRoot + "MAX_CURRICULUM_INFO.json", source, Encode(extent));
    }

    static List<WQUELIST> QuestionsOf(Syllabus syllabus, int step, SourceFile source)
    {
        try
        {
            return QuestionWriter.Write(syllabus, step);
        }
        catch (InvalidDataException error)
        {
            // The writer's exception names a question but no source line. Lacking a row to point
            // at, the error goes to the first line of words.csv.
            throw source.Line(1).Error(error.Message);
        }
    }

    static void MakeMedia(Bakery bakery, string root, SourceFile source, Syllabus syllabus, CsvRow[] rows)
    {
        // Words and sentences may share a picture. Keeping the first row for each name avoids
        // ordering the same output twice under one root.
        foreach (var row in rows.DistinctBy(row => row["Picture"]))
            bakery.Painter.MakeIcon($"{root}image/{row["Picture"]}.png", row.Line, row["Picture"], CoursePictures.Height);
        foreach (var heap in syllabus.Heaps)
            bakery.Painter.MakeSvg($"{root}image/{QuestionWriter.PictureOf(heap)}.png", source, CoursePictures.Of(heap));
        foreach (var fraction in syllabus.Fractions)
            bakery.Painter.MakeSvg($"{root}image/{QuestionWriter.PictureOf(fraction)}.png", source, CoursePictures.Of(fraction));

        // Rows are compared by recording name rather than by text, because the name is what
        // decides the output path.
        foreach (var row in rows.DistinctBy(row => Syllabus.Recording(row["Text"])))
        {
            var name = Syllabus.Recording(row["Text"]);
            var recording = bakery.Source($"{Sources}speech/{name}");
            // Checking here lets the error point to the row whose text has to be spoken.
            if (!File.Exists(recording.FullPath))
                throw row.Line.Error($"There is no recording {name}. Run src/content/{Sources}speak.sh.");
            bakery.Copy($"{root}sound/{name}", recording);
        }
    }

    static byte[] Encode(object value) => Encoding.UTF8.GetBytes(Json.Serialize(value));
}
