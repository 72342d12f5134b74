/*
 * Bakes small source folders inside a temporary directory and checks the files and errors that
 * come out. Source writes an input, Run performs all the steps and gives their report, Bake does
 * the same but insists on no errors, and Output finds a result. xUnit creates a new instance for
 * every test case, so each has its own root, which Dispose deletes.
 */
using SkiaSharp;

namespace Lexivo.Tests;

/// <summary>Runs the bake over small source folders.</summary>
public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The size is twice the viewBox, so one unit is two pixels. The element is left open for a
    /// test to add its content and the closing tag.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="80" height="40" viewBox="0 0 40 20">""";
    const string Texts = "Key,Eng,Kor,Vnm,Chn\n";

    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("lexivo-bake");
    readonly BakeFolders _folders;

    public BakeTests()
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder with package.json, since node_modules lies
        // beside it. The tests therefore have to run from somewhere inside the repository.
        while (!File.Exists(Path.Combine(repository.FullName, "package.json")))
            repository = repository.Parent!;
        _folders = BakeFolders.Of(_root.FullName, Path.Combine(_root.FullName, "out")) with
        {
            Packages = Path.Combine(repository.FullName, "node_modules"),
        };
    }

    public void Dispose() => _root.Delete(recursive: true);

    [Fact]
    public void OnlyWhatChangedIsRedoneAndWhatLostItsSourceIsRemoved()
    {
        Source("a/served/kept.txt", "kept");
        Source("a/served/edited.txt", "old");
        var gone = Source("a/b/served/deep/gone.txt", "gone");
        Bake();
        Assert.Equal("gone", File.ReadAllText(Output("served/deep/gone.txt")));

        // Marks the output by hand, so that baking the unchanged source again would show by wiping
        // out the mark.
        File.WriteAllText(Output("served/kept.txt"), "not made again");
        Source("a/served/edited.txt", "newer");
        File.Delete(gone);
        var report = Bake();

        Assert.Equal((1, 1), (report.Written, report.Removed));
        Assert.Equal("not made again", File.ReadAllText(Output("served/kept.txt")));
        Assert.Equal("newer", File.ReadAllText(Output("served/edited.txt")));
        Assert.False(File.Exists(Output("served/deep/gone.txt")));
    }

    [Fact]
    public void APictureHasItsOwnSizeAndAnIconLiesInItsBox()
    {
        Source("a/pictures/Sprites/X.svg", Svg + """<use href="noto:red-circle" x="20" width="20" height="20"/></svg>""");
        Bake();

        using var picture = SKBitmap.Decode(Output("resources/Sprites/X.png"));
        // The icon starts at x = 20 of 40 units, so it fills the pixels from 40 to 80. The point
        // (60, 20) is its centre, while (20, 20) lies in the empty left half.
        Assert.Equal((80, 40), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(20, 20).Alpha);
        Assert.True(picture.GetPixel(60, 20) is { Alpha: 255, Red: > 200, Blue: < 100 });
    }

    [Fact]
    public void TheRowsOfAllFeaturesMergeIntoOneTable()
    {
        Source("a/tables/ItemTable.csv", "ID,Gold,Name\n7,none,\"Hat, red\"\n");
        Source("b/tables/ItemTable.csv", "# A comment\nName,ID\n\nWing,3\n");
        Bake();

        var rows = new List<object[]>();
        var file = File.ReadAllBytes(Output("served/TableData/ItemTable.bytes"));
        TableFormat.Read(TableSchema.Of(typeof(voItemTable)), file, TableKey.Value, rows.Add);
        // Cells are matched by column name, so the second source may order its columns
        // differently. The word none becomes int.MaxValue, columns that a source leaves out become
        // 0 or empty text, and comments and blank lines give no row.
        Assert.Equal([[7, 0, "Hat, red", "", 0, "", "", int.MaxValue, 0], [3, 0, "Wing", "", 0, "", "", 0, 0]], rows);
        Assert.Equal("7,0,\"Hat, red\",,0,,,2147483647,0", File.ReadAllLines(Output("rules/ItemTable.csv"))[1]);
    }

    [Theory]
    [InlineData("tables/ItemTable.csv", "ID\n1\n\n# Again\n1\n", 5, "already has the key")]
    [InlineData("tables/ItemTable.csv", "ID,Gold\n1,lots\n", 2, "whole number")]
    [InlineData("tables/ItemTable.csv", "ID,Glod\n1,5\n", 1, "no column")]
    [InlineData("tables/ItemsTable.csv", "ID\n1\n", 1, "no table")]
    [InlineData("tables/SpotTable.csv", "ID,Getitem\n1,\"[{\"\"Id\"\":1]\"\n", 2, "not JSON")]
    [InlineData("texts.csv", Texts + "K,Yes, please,k,v,c\n", 2, "6 cells")]
    [InlineData("texts.csv", Texts + "K,e,k,,c\n", 2, "no Vnm text")]
    [InlineData("texts.csv", Texts + "K,{0} of {1},{1} {0},{0} {1},{0}\n", 2, "Chn text")]
    [InlineData("icons.csv", "Path,Icon,Size\nX,no-such-icon,64\n", 2, "no Noto icon")]
    [InlineData("icons.csv", "Path,Icon,Size\nX,cat,64\nX,dog,64\n", 3, "already made")]
    [InlineData("icons.csv", "Path,Icon,Size\n../X,cat,64\n", 2, "relative path")]
    [InlineData("pictures/X.svg", Svg + "\n<g>\n</svg>", 3, "'g'")]
    [InlineData("sounds/x.sound", "voice bell\nC4 H4\n", 2, "not a pitch")]
    [InlineData("sounds/x.sound", "bar 4\nvoice bell\nC4:4 |\nC4:3 |\n", 4, "bar line")]
    public void ABadSourceIsReportedWithItsFileAndLineEveryTime(string name, string text, int line, string problem)
    {
        var path = Source("feature/" + name, text);
        // The first report is thrown away. The second run has to find the error again, which fails
        // if a bad source is remembered as done.
        Run();

        var message = Assert.Single(Run().Errors).Message;
        Assert.StartsWith($"{path}({line}): error", message);
        Assert.Contains(problem, message);
    }

    BakeReport Run() => Bakery.Run(_folders, [new PictureStep(), new IconStep(), new SoundStep(), new TableStep()]);

    BakeReport Bake()
    {
        var report = Run();
        Assert.Empty(report.Errors);
        return report;
    }

    /// <summary>
    /// Returns the full path, because error messages are expected to start with exactly that.
    /// </summary>
    string Source(string name, string text)
    {
        var path = Path.GetFullPath(name, _folders.Sources);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    string Output(string name) => Path.Combine(_folders.Content, name);
}
