/*
 * Drives the scan of printed QR codes that open maps, with a fake camera in place of the device's.
 * The constructor signs Mina in and stops at the QRCode scene, where both tests begin. Film then
 * draws a card into a camera frame and hands it to the callback that the scanner registered
 * through FakeCamera.FilmAsync, so a scan must have been started before Film is called.
 */
using SkiaSharp;
using ZXing;
using ZXing.QrCode;

namespace Lexivo.Tests;

public sealed class QRCodeTests : IDisposable
{
    const int Meadow = 1, Beach = 2, Snow = 3;

    readonly Playthrough _play = Playthrough.Launch(eTargetUrl.SIVORANTE_ZELMAR);
    readonly FakeCamera _camera = new();

    public QRCodeTests()
    {
        _play.Host.Provide<ICameras>(_camera);
        _play.TypeCredentials("Mina");
        _play.ChooseNickname("Mina");
        _play.Click("ProductUI_Go");
        _play.AwaitScene("QRCode");
    }

    public void Dispose() => _play.Dispose();

    [Fact]
    public void The_printed_codes_open_their_maps_before_and_in_the_field()
    {
        _play.PictureInEveryLanguage("editions/books");
        _play.Click("QRCode_Scan");
        // A single blank pixel gives a frame without a code, and the scanner has to stay open for
        // the next card.
        Film(new SKBitmap(1, 1));
        _play.PictureInEveryLanguage("editions/scanner");
        Film(Printed(Beach));
        _play.See("Book_Beach");
        _play.Picture("editions/opened");
        _play.Dismiss("Book_Beach");
        Assert.False(_camera.IsOn);

        _play.Click("LoginUI_Login");
        _play.AwaitScene("CharacterSelect");
        _play.StartAs(0).Fight();
        _play.Click("Menu_Scan");
        Film(Printed(Snow));
        _play.Dismiss("Book_Snow");
        _play.Click("Menu_Map");
        _play.Picture("editions/opened-maps");

        Assert.NotEmpty(_play.Await<MapSelectUI>()._listTab);
        // Meadow is open without a scan, so it is in the profile's list but not among the new
        // maps.
        Assert.Equal([Meadow, Beach, Snow], _play.Session.Profile.MapOpenList);
        Assert.Equal([Beach, Snow], GameManager.Instance._listMapNew);
    }

    [Fact]
    public void A_strangers_code_an_empty_reply_and_a_missing_camera_open_nothing()
    {
        _play.Click("QRCode_Scan");
        // The text ends in a space and must open nothing.
        Film(Drawn("LEXIVO-BEACH "));
        _play.AwaitGone<QRCodeUI>();
        _play.PictureInEveryLanguage("editions/unknown-code");
        _play.Click(_play.Await<QRNoticeUI>()._close);

        _play.Click("QRCode_Scan");
        // Handed straight to the callback, this reply has TF 1 but a null list; it must lead to
        // the same notice as an invalid code.
        _play.Await<QRCodeUI>().Callback_REQ_CS_MAPOPEN(Json.Deserialize<RES_SC_MAPOPEN>("""{"TF":1,"OpenMapList":null}""")!);
        _play.Dismiss("QRCodeInvalid");

        // The only camera listed now faces the front, which counts as having none.
        _camera.IsFrontFacing = true;
        _play.Click("QRCode_Scan");
        _play.See("QRCode_NoCamera");
        _play.PictureInEveryLanguage("editions/no-camera");
        _play.Click("Close");
        _play.AwaitGone<QRCodeUI>();

        Assert.Equal([Meadow], GameManager.Instance._listMapOpen);
        // Another player sends the request with nothing filled in, past the scanner, and the
        // server itself answers 0.
        Assert.Equal(0, _play.Server.SignIn("Jun").Send(ToServer.REQ_CS_MapOpen, new()).Expect(ToClient.RES_SC_MapOpen).TF);
    }

    static SKBitmap Printed(int map) => SKBitmap.Decode(Path.Combine(new ServerSettings().ServedFolder, "Codes", $"{map}.png"));

    static SKBitmap Drawn(string text)
    {
        // A requested size of 0 by 0 makes ZXing use its smallest size, one pixel per module with
        // the quiet margin included.
        var code = new QRCodeWriter().encode(text, BarcodeFormat.QR_CODE, 0, 0);
        // Rows are the outer loop because SKBitmap.Pixels expects them one after another.
        var modules = from y in Enumerable.Range(0, code.Height) from x in Enumerable.Range(0, code.Width) select code[x, y];
        return new(code.Width, code.Height) { Pixels = [.. modules.Select(dark => dark ? SKColors.Black : SKColors.White)] };
    }

    /// <summary>Holds a card a little crookedly before the camera.</summary>
    void Film(SKBitmap card)
    {
        // Deliver is set only once the scanner has begun filming.
        _play.WaitUntil(() => _camera.IsOn);
        _play.Wait(0.4f);
        using var frame = SKSurface.Create(new SKImageInfo(1280, 720));
        using var shown = SKImage.FromBitmap(card);
        frame.Canvas.Clear(SKColors.Tan);
        // Turns about the frame's centre, which is also the card's: 440 + 400 / 2 = 640 and 160 +
        // 400 / 2 = 360.
        frame.Canvas.RotateDegrees(7, 640, 360);
        frame.Canvas.DrawImage(shown, SKRect.Create(440, 160, 400, 400), SKSamplingOptions.Default);
        _camera.Deliver(frame.Snapshot().Encode(SKEncodedImageFormat.Jpeg, 80).ToArray());
        _play.Step();
    }

    sealed class FakeCamera : ICameras
    {
        /// <summary>
        /// Starts out cancelled, so IsOn is false until the first FilmAsync.
        /// </summary>
        CancellationToken _stop = new(canceled: true);

        public bool IsFrontFacing { get; set; }
        public Action<byte[]> Deliver { get; private set; } = null!;
        public bool IsOn => !_stop.IsCancellationRequested;

        public Task RequestPermissionAsync() => Task.CompletedTask;

        public IReadOnlyList<CameraDevice> List() => [new("Fake", IsFrontFacing)];

        public Task FilmAsync(CameraSettings settings, Action<byte[]> onFrame, CancellationToken stop)
        {
            (Deliver, _stop) = (onFrame, stop);
            // Filming ends only through the scanner's own token, and the same cancellation turns
            // IsOn false.
            return Task.Delay(Timeout.Infinite, stop);
        }
    }
}
