/*
 * Opens the sample scenes on a stage and tests the helpers that they demonstrate: the table check,
 * the checksum download and the zip tool. Open loads a scene by its sample's name and waits for
 * it, so that the caller finds it loaded. The stage supplies the data folder, the log and the
 * replaceable network handler, and an environment variable names the content server.
 */
using Lexivo.Content;
using Lexivo.Game.Samples;

namespace Lexivo.Tests;

public sealed class SampleTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();

    public static TheoryData<string> Names => [.. SampleScenes.Names];

    public void Dispose()
    {
        // The variable belongs to the whole process and would outlast this test if it were not
        // cleared.
        Environment.SetEnvironmentVariable(DevSettings.ContentServer, null);
        _play.Dispose();
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySampleRunsUnderThePointerAndKeys(string name)
    {
        Open(name);
        _play.ClickAt(Vector2.Zero);
        _play.SetKey(Key.Right, down: true);
        _play.Press(Key.Space);
        _play.Wait(1.2f);
        _play.Step(() => Photographer.Save("samples/" + name));

        Assert.Contains(Scenes.FindAll<Component>(), component => component.GetType().FullName!.EndsWith("Samples." + name));
    }

    [Fact]
    public void TheTableCheckNamesABadRowAndGoesOn()
    {
        List<string> parsed = [];
        // The index in the message counts from one: the broken row is the second of three. The
        // rows around it still parse, to lengths 0 and 1.
        _play.ExpectError("SpotTable - JsonPasing Error - index : 2", () =>
            Verify_Table_Main.Verify("SpotTable", ["[]", "[{", "[{}]"], row => parsed.Add($"{Json.Deserialize<voGetItem[]>(row)!.Length}")));

        Assert.Equal(["0", "1"], parsed);
    }

    [Fact]
    public void TheChecksumSampleFetchesWhatChangedAndStaysInItsFolder()
    {
        var site = new FakeSite();
        _play.Host.Provide<HttpMessageHandler>(site);
        var folder = _play.Host.DataFolder + TableCheckSum.Folder;

        Open(nameof(TableCheckSum));
        // With the variable unset, the sample logs a line that names it.
        Assert.Contains(_play.LogLines, line => line.Contains(DevSettings.ContentServer));

        Environment.SetEnvironmentVariable(DevSettings.ContentServer, "http://127.0.0.1/");
        Publish(content: 1, ("A.bytes", 1), ("B.bytes", 1));
        // Both files now hold 2, but the sum of A is still 1. A therefore keeps its old content 1,
        // and B, whose sum changed, is fetched again.
        Publish(content: 2, ("A.bytes", 1), ("B.bytes", 2), ("../Out.bytes", 1));

        Assert.Equal([1, 2], [.. File.ReadAllBytes(folder + "A.bytes"), .. File.ReadAllBytes(folder + "B.bytes")]);
        Assert.False(File.Exists(folder + "../Out.bytes"));

        void Publish(byte content, params (string Name, byte Sum)[] files)
        {
            var list = new voTableCheckSum();
            foreach (var (name, sum) in files)
            {
                list.Add(name, sum);
                // Uri resolves the dots as a client would: ../Out.bytes is served as
                // DEV/Out.bytes, and the leading slash is cut off.
                site.Files[new Uri("http://127.0.0.1/DEV/TableData/" + name).AbsolutePath[1..]] = [content];
            }
            site.Files["DEV/TableData/" + ContentPaths.TableList] = System.Text.Encoding.UTF8.GetBytes(Json.Serialize(list));
            Open(nameof(TableCheckSum));
        }
    }

    [Fact]
    public void AZipWithAPasswordOpensOnlyWithItAndIsDeletedOnlyThen()
    {
        var data = _play.Host.DataFolder;
        Directory.CreateDirectory($"{data}/words/empty");
        File.WriteAllText($"{data}/words/a.txt", "apple");

        Assert.True(ZipManager.ZipFiles($"{data}/words", $"{data}/words.zip", "sesame", isDeleteFolder: true));
        // A wrong password must leave the zip in place although deletion is asked for; the next
        // line opens it.
        Assert.False(ZipManager.UnZipFiles($"{data}/words.zip", $"{data}/out", "wrong", isDeleteZipFile: true));
        Assert.True(ZipManager.UnZipFiles($"{data}/words.zip", $"{data}/out", "sesame", isDeleteZipFile: true));

        Assert.Equal([$"{data}/out/words/a.txt", $"{data}/out/words/empty/"], ZipManager.GenerateFileList($"{data}/out"));
        Assert.Equal("apple", File.ReadAllText($"{data}/out/words/a.txt"));
        Assert.False(Path.Exists($"{data}/words") || Path.Exists($"{data}/words.zip"));

        // The entry's path climbs out of the target folder, so unpacking must be refused and
        // nothing written there.
        using (var hostile = System.IO.Compression.ZipFile.Open($"{data}/hostile.zip", System.IO.Compression.ZipArchiveMode.Create))
            hostile.CreateEntry("../escaped.txt");
        Assert.False(ZipManager.UnZipFiles($"{data}/hostile.zip", $"{data}/out", "", isDeleteZipFile: true));
        Assert.False(File.Exists($"{data}/escaped.txt"));
    }

    void Open(string name)
    {
        var load = Scenes.Load(SampleScenes.SceneOf(name))!;
        _play.WaitUntil(() => load.IsDone);
    }
}
