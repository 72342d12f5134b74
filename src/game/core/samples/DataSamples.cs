using Lexivo.Protocol;

namespace Lexivo.Game.Samples;

/// <summary>Gives a test scene its tables without start-up.</summary>
public class LocalizeMain : Component
{
    protected override void OnCreate()
    {
        var tables = voTableManager.Create();
        tables.Clear();
        tables.Initialize(TableKey.Value);
        tables.OnActivate();
    }
}

/// <summary>Looks its label's text up as a key.</summary>
public sealed class LocalizeTest : Component
{
    protected override void OnStart() => Require<Label>().Text = voTableUtils.GetString(Require<Label>().Text);
}

/// <summary>Reads the JSON columns of every monster and spot row, and logs those that do not parse.</summary>
public sealed class Verify_Table_Main : LocalizeMain
{
    public static void Verify<TRow>(string table, IEnumerable<TRow> rows, Action<TRow> parse)
    {
        foreach (var (index, row) in rows.Index())
        {
            try
            {
                parse(row);
            }
            catch (Exception failure)
            {
                Log.Error($"{table} - JsonPasing Error - index : {index + 1}     {failure}");
            }
        }
        Log.Info($"{table} is checked.");
    }

    protected override void OnStart()
    {
        var tables = voTableManager.Instance;
        Verify("MonsterTable", tables.GetTable<voMonsterTable>()!.GetTableRecordList(), row => Json.Deserialize<voGetItem[]>(row.Getitem));
        Verify("SpotTable", tables.GetTable<voSpotTable>()!.GetTableRecordList(), row =>
        {
            Json.Deserialize<voConsumeItem[]>(row.ConsumeItem);
            Json.Deserialize<voGetItem[]>(row.Getitem);
        });
    }
}

/// <summary>Brings a local copy of the development server's tables up to date.</summary>
public sealed class TableCheckSum : Component
{
    public const string Folder = "/DEV/Game/Lexivore/UBRO/TableData/";

    protected override void OnStart()
    {
        if (DevSettings.Read(DevSettings.ContentServer) is not { } server)
            return;

        var source = voGameUtils.AddLastSlash(server) + "DEV/TableData/";
        if (!Json.TryDeserialize<voTableCheckSum>(voNetworkUtils.HttpResponse(source + ContentPaths.TableList), out var fetched))
            return;

        var folder = Directory.CreateDirectory(App.DataFolder + Folder).FullName;
        var listFile = Path.Combine(folder, ContentPaths.TableList);
        var stored = voGameUtils.DeserializeFromFile<voTableCheckSum>(listFile)?.ListCheckSum ?? [];
        var changed = fetched.ListCheckSum.Where((file, index) => stored.ElementAtOrDefault(index)?.CheckSum != file.CheckSum);

        // The list is kept only with all its files, or one that failed would never be asked for again.
        if (changed.Count(file => !Download(file.FileName)) == 0)
            voGameUtils.SerializeToFile(fetched, listFile);

        bool Download(string name) => SafePath.TryCombine(folder, name, out var path) && voNetworkUtils.HttpDownload(source + name, path);
    }
}

/// <summary>Fetches a question zip with the uploader's account and unpacks it into the data folder.</summary>
public sealed class HttpDownload : Component
{
    public const string Zip = "COURSE0001_LEVEL0001_UNIT0001.zip";

    protected override void OnStart()
    {
        if (DevSettings.Read(DevSettings.QuestionFolder) is not { } folder
            || DevSettings.Read(DevSettings.UploaderName) is not { } name
            || DevSettings.Read(DevSettings.UploaderPassword) is not { } password)
        {
            return;
        }

        var file = Path.Combine(App.DataFolder, Zip);
        if (voNetworkUtils.HttpDownload(voGameUtils.AddLastSlash(folder) + Zip, file, name, password))
            voAPI.ExtractZIPFile(file, App.DataFolder);
    }
}

/// <summary>Parses a question file on the developer's machine.</summary>
public sealed class JsonParserTest : Component
{
    protected override void OnStart()
    {
        if (DevSettings.Read(DevSettings.QuestionFile) is not { } path)
            return;

        try
        {
            Log.Info($"{Json.Deserialize<QUELIST[]>(File.ReadAllText(path))?.Length} questions parse.");
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }
}

/// <summary>The environment variables that tell the samples about a developer's servers and files. None has a default.</summary>
public static class DevSettings
{
    public const string ContentServer = "LEXIVO_DEV_CONTENT_URL";
    public const string QuestionFolder = "LEXIVO_DEV_QUESTIONS_URL";
    public const string UploaderName = "LEXIVO_DEV_UPLOADER";
    public const string UploaderPassword = "LEXIVO_DEV_UPLOADER_PASSWORD";
    public const string QuestionFile = "LEXIVO_DEV_QUESTION_FILE";

    public static string? Read(string name)
    {
        if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } value)
            return value;

        Log.Warning($"This sample needs the setting {name}.");
        return null;
    }
}
