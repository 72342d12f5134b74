/*
 * Runs a camera through a polling loop. The filming task started by StartScanning leaves its
 * latest frame in _newestFrame, and OnUpdate takes it from there, draws it and, once the interval
 * has passed, tries to decode it. A frame that is not taken in time is overwritten by the next, so
 * slow decoding drops frames and never queues them. Scanning goes on after a hit, until
 * StopScanning, a failure or destruction ends it.
 */
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace Lexivo.Game;

/// <summary>Shows a camera's picture in a widget, and keeps looking for a code in the square at its middle.</summary>
public sealed class QRScanner : Component
{
    readonly QRCodeReader _reader = new();

    CancellationTokenSource? _stop;
    Task? _filming;
    Image? _screen;
    byte[]? _newestFrame;
    float _interval;
    float _nextLook;

    /// <summary>Offered the code's format and its text.</summary>
    public event Action<string, string>? CodeFound;

    public event Action<string>? Failed;

    /// <summary>Also looks for light codes on a dark ground.</summary>
    public bool TriesInverted { get; set; }

    public void StartScanning(ICameras cameras, CameraSettings settings, Image screen, float interval)
    {
        StopScanning();
        (_stop, _screen, _interval) = (new(), screen, interval);
        _filming = cameras.FilmAsync(settings, frame => Volatile.Write(ref _newestFrame, frame), _stop.Token);
    }

    public void StopScanning()
    {
        _stop?.Cancel();
        _filming = null;
        Show(null);
    }

    protected override void OnUpdate()
    {
        // A cancelled task has no Exception, so StopScanning is not reported as a failure.
        if (_filming?.Exception?.InnerException is { } failure)
        {
            // Stopping clears _filming, so a failure is reported once, and a Failed handler may
            // start scanning again.
            StopScanning();
            Failed?.Invoke(failure.Message);
        }

        if (_filming is null || Interlocked.Exchange(ref _newestFrame, null) is not { } frame || Picture.Open(frame) is not { } picture)
            return;

        Show(picture);
        if (Time.Now < _nextLook)
            return;

        _nextLook = Time.Now + _interval;
        if (Read(picture) is { } code)
            CodeFound?.Invoke(code.BarcodeFormat.ToString(), code.Text);
    }

    protected override void OnDestroy() => StopScanning();

    void Show(Picture? picture)
    {
        _screen?.Sprite?.Destroy();
        _screen?.Sprite = picture;
    }

    Result? Read(Picture picture)
    {
        if (picture.ReadPixels() is not { } pixels)
            return null;

        // A 640 by 480 picture gives a side of 480, cropped from x 80 and y 0.
        var (width, height) = (picture.Width, picture.Height);
        var side = Math.Min(width, height);
        var square = new RGBLuminanceSource(pixels, width, height, RGBLuminanceSource.BitmapFormat.RGB32)
            .crop((width - side) / 2, (height - side) / 2, side, side);
        return Read(square) ?? (TriesInverted ? Read(square.invert()) : null);
    }

    Result? Read(LuminanceSource grey) => _reader.decode(new BinaryBitmap(new HybridBinarizer(grey)));
}
