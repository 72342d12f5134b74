using static Lexivo.Game.voGameUtils;

namespace Lexivo.Game;

// The start-up sequence: is the service open, may this version run, the tables, the title, and then the connection.
public sealed partial class Main
{
    // The tables are not loaded when these are shown, so they cannot be translated.
    public const string UnknownEditionMessage = "This edition of the game has no server settings.";
    public const string UnreadableVersionMessage = "The server's answer could not be read.\nPlease try again later.";
    public const string UnreadableTablesMessage = "The game's data could not be read.\nPlease try again later.";

    const int MustUpdate = -1;
    const float BadNewsDelay = 1;

    public void LoadTableData()
    {
        if (Network._tablePos == eTablePos.Remote)
            DownloadTableData(Network._remoteS3RootURL + Network._tableDataPath, MakeAppDataPath(Network._tableDataPath));

        voTable.RemotePath = Network._tablePos == eTablePos.Remote ? Network._tableDataPath : null;
        if (Network._tablePos != eTablePos.AssetBundle)
            InitializeTables();
    }

    internal static void InitializeTables()
    {
        voTableManager.Instance.Clear();
        voTableManager.Instance.Initialize(TableKey.Value);
        voTableManager.Instance.OnActivate();
        GameManager.Instance.SetChat();
    }

    /// <summary>When the tables cannot be read, start-up ends here.</summary>
    internal static bool TryWithTables(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The tables cannot be read. {failure.Message}");
            QuitAfter(UnreadableTablesMessage);
            return false;
        }
    }

    /// <summary>Fetches every listed table. Whatever cannot be fetched is read as the folder already has it.</summary>
    public void DownloadTableData(string remote, string local)
    {
        var reply = Ask(remote + ContentPaths.TableList);
        if (!Json.TryDeserialize(reply, out voTableCheckSum list))
            return;

        DownloadPlace.ForFolder(local, local);
        foreach (var name in list.ListCheckSum.Select(file => file?.FileName))
        {
            if (!SafePath.TryCombine(local, name, out var path))
                Log.Warning($"The table file \"{name}\" would lie outside its folder.");
            else if (voNetworkUtils.HttpDownload(remote + name, DownloadPlace.ForFile(local, path)))
                _desc.Text = $"Downloading... {remote}{name}";
        }
        WholeFile.Write(DownloadPlace.ForFile(local, local + ContentPaths.TableList), reply!);
    }

    protected override void OnStart()
    {
        if (_url is not { } url)
        {
            QuitAfter(UnknownEditionMessage);
            return;
        }

        if (Json.TryDeserialize(Ask(url._remoteS3RootURL + ContentPaths.Config), out voConfig config) && !config.ServerActive)
        {
            QuitAfter(config.Message);
            return;
        }

        _version.Text = $"ver {App.Version} \ns-{_targetURL}\nAssetBundle-{url._assetBundle}";
        if (url is { _versionCheck: true, _versionCheckURL.Length: > 0 })
            CheckVersion(MakePath(url._versionCheckURL));
        else if (TryShowTitle())
            Connect();
    }

    void CheckVersion(string service)
    {
        var reply = Ask($"{service}{ContentPaths.VersionService}?ver={App.Version}");
        if (!Json.TryDeserialize(reply, out voVersionURL version))
        {
            var message = reply is null ? voNetworkManager.UnstableNetworkMessage : UnreadableVersionMessage;
            StartRoutine(DelayedAction(BadNewsDelay, QuitAfter, message));
        }
        else if (version.status != MustUpdate)
        {
            Follow(version);
            if (TryShowTitle())
                Connect();
        }
        else if (TryShowTitle())
        {
            StartRoutine(DelayedAction(BadNewsDelay, DemandUpdate));
        }
    }

    bool TryShowTitle()
    {
        if (!TryWithTables(LoadTableData))
            return false;

        GameManager.CreateTitle();
        _backdrop.SetActive(false);
        return true;
    }

    static void Connect()
    {
        Network.OnActivate();

        // The title has no control to shield from the pointer, so it need not wait in the dark.
        IndicatorUI.Instance?.Require<Panel>().Dimming = 0;
    }

    /// <summary>Whatever the reply leaves out stays as the edition has it.</summary>
    static void Follow(voVersionURL version)
    {
        Network._remoteServerURL = MakePath(version.remoteServerURL ?? Network._remoteServerURL);
        Network._assetBundleURL = MakePath(version.assetBundleURL ?? Network._assetBundleURL);
        Network._remoteS3RootURL = MakePath(version.quizURL ?? Network._remoteS3RootURL);
        Network._tableDataPath = MakePath(version.TableDataPath ?? Network._tableDataPath);
        Network._dataRootPath = MakePath(version.contentPath ?? Network._dataRootPath);
    }

    static void DemandUpdate()
    {
        var root = Scenes.FindTagged(Tag.UIRoot)!;
        var window = GameExitUI.CreateExitUI(root, root);
        window.StoreURL = voTableUtils.GetString("GooglePlayURL");
        window.UpdateErrorURL = voTableUtils.GetString("UpdateErrorURL");
        if (Network._tablePos == eTablePos.AssetBundle)
            return;

        window.Desc = voTableUtils.GetString("MoveToGooglePlay");
        window.UpdateError = voTableUtils.GetString("UpdateError");
    }

    /// <summary>An edition without a content server gets no reply, like one whose server is down.</summary>
    static string? Ask(string url) => IsWebAddress(url) ? voNetworkUtils.HttpResponse(url) : null;

    /// <summary>
    /// Tells the player why the game cannot start at all, over the first picture, and quits on OK. No edition has booted, so
    /// the texts come from the tables that the game brings with it.
    /// </summary>
    /// <param name="fallback">What to say when not even those tables can be read.</param>
    public static void CannotStart(eTargetUrl target, string key, string fallback, params object[] details)
    {
        voTable.RemotePath = null;
        try
        {
            voTableManager.Create().Clear();
            voTableManager.Instance.Initialize(TableKey.Value);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The tables cannot be read. {failure.Message}");
        }
        voTableUtils.Language = LanguageOf(target);
        var text = voTableUtils.GetString(key);
        QuitAfter(text == key ? fallback : string.Format(text, details));
    }

    static void QuitAfter(string message) => voWidgetUtils.OpenPopupMessage(message, okAction: App.Quit);
}
