/*
 * Scans a book's code with the rear camera and asks the server to open the maps behind it. OnStart
 * waits for the camera permission and then starts the scanner, whose events arrive at
 * HandleOnQRCodeFound and HandleOnError. A code found in the map table is sent to the server, and
 * the reply updates GameManager's lists, runs the caller's callback and closes the window. An
 * unknown code brings up QRNoticeUI and closes the window after a second.
 */
namespace Lexivo.Game;

/// <summary>The camera window, which scans one code from a book and asks the server to open its maps.</summary>
public sealed class QRCodeUI : Component
{
    public const string Path = "UI/System/QRCode/QRCodeUI";

    const int Opened = 1;
    const int FrameWidth = 1280;
    const int FrameHeight = 720;
    const float ScanInterval = 0.3f;
    const float NoticeSeconds = 1;

    public required QRScanner _scanner;
    public required Image _rawImage;
    public required Label _result;
    public required SceneObject _viewfinder, _noCamera;

    Action<List<int>?>? _callback;
    /// <summary>
    /// Set by the first code and not cleared again, so one window handles one code, however often
    /// the scanner reports it.
    /// </summary>
    bool _dirtyQRCode;
    bool _dirtyExit;

    static ICameras? Cameras => World.Current.Host.Find<ICameras>();
    static voNetworkManager Network => voNetworkManager.Instance;

    public static QRCodeUI CreateQRCodeUI(Action<List<int>?>? callback)
    {
        var window = Windows.Create<QRCodeUI>(Path, null);
        window.SetCallback(callback);
        return window;
    }

    /// <summary>
    /// Null when the host offers no cameras or has front-facing ones alone; ScanQRCode then shows
    /// the no-camera view.
    /// </summary>
    public static string? GetRearCamName() => Cameras?.List().FirstOrDefault(camera => !camera.IsFrontFacing)?.Name;

    public static voMapRecord? FindValidQRCode(string text) =>
        voTableManager.Instance.GetTable<voMapTable>()!.GetTableRecordList().FirstOrDefault(map => map.QR == text);

    public void SetCallback(Action<List<int>?>? callback) => _callback = callback;

    public void ScanQRCode()
    {
        if (GetRearCamName() is not { } camera)
        {
            ShowNoCamera();
            return;
        }

        voDebug.Log(nameof(ScanQRCode));
        // A camera name was found, so Cameras cannot have been null when it was looked up.
        _scanner.StartScanning(Cameras!, new(camera, FrameWidth, FrameHeight), _rawImage, ScanInterval);
    }

    public void HandleOnQRCodeFound(string format, string text)
    {
        if (_dirtyQRCode)
            return;

        _dirtyQRCode = true;
        // Checked against the local table first, so a code that no map carries costs no request.
        // This path closes without running the callback.
        if (FindValidQRCode(text) is null)
        {
            QRNoticeUI.CreateNoticeUI(Windows.UIRoot!, Windows.UIRoot!);
            StartRoutine(voGameUtils.DelayedAction(NoticeSeconds, OnExit));
            return;
        }

        _result.Text = text;
        // Must be in place before the request starts, as the reply is delivered through it.
        Network.onNetworkEndParam = Callback_REQ_CS_MAPOPEN;
        StartRoutine(Network.RequestREQ_CS_MAPOPEN(text));
    }

    public void HandleOnError(string text)
    {
        voDebug.LogError(text);
        ShowNoCamera();
    }

    public void Callback_REQ_CS_MAPOPEN(object reply)
    {
        Network.onNetworkEndParam = null;
        var answer = (RES_SC_MAPOPEN)reply;
        // Maps are added only when TF is 1 and a list came with it. The lists are filled before
        // the callback runs, so it can already read them.
        if (answer is { TF: Opened, OpenMapList: { } maps })
        {
            GameManager.Instance._listMapOpen.AddRange(maps);
            GameManager.Instance._listMapNew.AddRange(maps);
        }

        // Runs for a refusal too, so the callback must accept a null list.
        _callback?.Invoke(answer.OpenMapList);
        OnExit();
    }

    public void OnExit()
    {
        // Several paths can end here, such as the delay after an unknown code and a close by the
        // player; the flag lets the first one through.
        if (_dirtyExit)
            return;

        _dirtyExit = true;
        _scanner.StopScanning();
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable, so that the scanner does not call a disabled window or call an
        // enabled one twice.
        _scanner.Failed += HandleOnError;
        _scanner.CodeFound += HandleOnQRCodeFound;
        _scanner.TriesInverted = false;
    }

    protected override void OnDisable()
    {
        _scanner.Failed -= HandleOnError;
        _scanner.CodeFound -= HandleOnQRCodeFound;
    }

    protected override void OnStart() => StartRoutine(ScanWhenAsked());

    IEnumerator ScanWhenAsked()
    {
        // Waits for an answer, not for consent: scanning is tried either way. Without host cameras
        // there is no wait, and ScanQRCode shows the no-camera view.
        if (Cameras?.RequestPermissionAsync() is { } question)
            yield return Wait.Until(() => question.IsCompleted);
        ScanQRCode();
    }

    void ShowNoCamera()
    {
        _viewfinder.SetActive(false);
        _noCamera.SetActive(true);
    }
}

/// <summary>The notice for a code that no map knows.</summary>
public sealed class QRNoticeUI : Component
{
    public const string Path = "UI/System/QRCode/QRNoticeUI";
    public const int Depth = 15;

    public required Button _close;

    internal SceneObject? _root;
    internal SceneObject? _parent;

    public static QRNoticeUI CreateNoticeUI(SceneObject root, SceneObject parent)
    {
        var notice = Windows.Create<QRNoticeUI>(Path, root);
        (notice._root, notice._parent) = (root, parent);
        return notice;
    }

    /// <summary>
    /// Closes the notice alone; the camera window goes by its own delay.
    /// </summary>
    public void OnClose() => Object.Destroy();

    protected override void OnStart() => _close.OnClick.Add(OnClose);
}
