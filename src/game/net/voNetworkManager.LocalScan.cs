/*
 * Finds a server at start-up by opening the socket to one candidate address after another and
 * checking a second later whether it is open. The address stored by the last success comes first,
 * then the host numbers under this machine's own prefix. Found or not, start-up moves on to
 * NextScene.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    const string LocalServerTemplate = "http://{0}/socket.io/";
    const string LocalServerSetting = "localServerIP";
    const float ProbeSeconds = 1;
    const int LastHost = 255;

    /// <summary>Looks for a server on the local network, first where it was last time, and then goes on with start-up.</summary>
    public IEnumerator ConnectLocalServer()
    {
        _remoteServerURL = LocalServerTemplate;
        var indicator = IndicatorUI.CreateIndicatorUI(textActive: true);
        var found = false;
        foreach (var address in LocalCandidates())
        {
            _localServerIP = address;
            indicator.OrNull()?.SetText("Try to Connect with " + address);
            // OpenSocket closes the previous candidate's connection first, so a late answer from
            // it cannot count for this address.
            OpenSocket(AtLocalServer(LocalServerTemplate));
            yield return Wait.Seconds(ProbeSeconds);

            found = IsOpen();
            if (found)
                break;
        }

        if (found)
        {
            _remoteServerURL = AtLocalServer(LocalServerTemplate);
            voEngineUtils.SetRegistry(LocalServerSetting, _localServerIP);
        }
        else
        {
            // Subscribed before NextScene asks for its scene, so the message waits for that load
            // instead of opening ahead of it.
            Scenes.Loaded += GiveUpOnceLoaded;
        }

        _assetBundleURL = AtLocalServer(_assetBundleURL);
        NextScene();
        IndicatorUI.DestoryUI();
    }

    static IEnumerable<string> LocalCandidates()
    {
        if (voEngineUtils.GetRegistry(LocalServerSetting, "") is { Length: > 0 } stored)
            yield return stored;
        if (Network.LocalAddress is not { Length: > 0 } own)
            yield break;

        // Keeps everything through the last dot: a final 17 gives way to 0 to 255 in turn, up to
        // 256 probes of a second each.
        var prefix = own[..(own.LastIndexOf('.') + 1)];
        for (var host = 0; host <= LastHost; host++)
            yield return prefix + host;
    }

    static void GiveUpOnceLoaded(string scene)
    {
        Scenes.Loaded -= GiveUpOnceLoaded;
        GiveUp();
    }

    string AtLocalServer(string template) => template.Replace("{0}", _localServerIP);
}
