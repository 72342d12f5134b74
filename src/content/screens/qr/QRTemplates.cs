/*
 * Builds the camera window and the small notice that goes with it, and registers both under the
 * paths of their UI classes. The camera window holds two alternative bodies, a viewfinder and a
 * message for when there is no camera, and its component receives both so that it can switch
 * between them. The scanner is a component on the same object as the window's own.
 */
namespace Lexivo.Content;

/// <summary>The camera window, and its notice for a stranger's code.</summary>
public sealed class QRTemplates : IContentPack
{
    static readonly Vector2 View = new(768, 432);

    public void AddTo(Catalog catalog)
    {
        catalog.Add(QRCodeUI.Path, Scanner);
        catalog.Add(QRNoticeUI.Path, Notice);
    }

    static SceneObject Scanner()
    {
        // One instance serves twice: it is attached to the window and also stored in _scanner, so
        // the UI talks to the scanner that lives on its own object.
        var scanner = new QRScanner();
        // The picture is 8 smaller than its ink box both ways, 760 by 424 inside 768 by 432, which
        // leaves a border of 4. The no-camera column starts hidden, so the viewfinder is what
        // shows first.
        var window = Dialog(nameof(QRCodeUI), View.X + 80,
                Title("QRCode_Scan", Tone.Magic, width: 480),
                Either(
                    Column(14,
                        Box(Look.Flat(Palette.Ink, 26), View.X, View.Y,
                            Icon("", 0, out var picture).Sized(View.X - 8, View.Y - 8).Set<Image>(image => image.Corners = 22),
                            Box(Look.Ring(Palette.Gold, 8, 30), 360, 360),
                            Value(out var result, 600).Unstyled().Outlined().At(0, -196)),
                        Text("QRCode_Hint", View.X)).Keep(out var viewfinder),
                    Column(10, Icon("QR_Camera", 200), Text("QRCode_NoCamera", 640, 34, lines: 3)).Hidden().Keep(out var noCamera)))
            .Closable(out var exit)
            .Over(Veil());
        exit.OnClick.Add<QRCodeUI>(nameof(QRCodeUI.OnExit));
        return window.With(
            scanner,
            new QRCodeUI { _scanner = scanner, _rawImage = picture, _result = result, _viewfinder = viewfinder, _noCamera = noCamera });
    }

    static SceneObject Notice() =>
        Dialog(nameof(QRNoticeUI), width: 640,
            Icon("QR_Book", 130),
            Text("QRCode_Unknown", 560, 32, lines: 3),
            Button("Ok", Tone.Go, out var close))
        .AtDepth(QRNoticeUI.Depth)
        .Modal()
        .With(new QRNoticeUI { _close = close });
}
