/*
 * Registers the splash picture, the choice of edition and the boot scene, along with the dialog
 * that asks for an update. Both the choice and the boot scene read the current Editions: the first
 * turns the records into buttons, the second hands records and target to Main. Captions in the
 * choice are literal and the update dialog has default texts, since these screens can appear
 * before the text tables are available.
 */
using System.Globalization;

namespace Lexivo.Content;

/// <summary>The scenes before the sign-in: the first picture, the choice of edition and the boot scene.</summary>
public sealed class StartUpScenes : IContentPack
{
    /// <summary>Stands on screen while the host gets ready to boot.</summary>
    public const string Splash = "Splash";

    public const string EditionChoice = "Edition";

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene(Splash, () => [UIRoot(TitlePicture.Backdrop())]);
        catalog.AddScene(EditionChoice, ChooseEdition);
        catalog.AddScene("Main", Boot, index: 0);
        catalog.Add("UI/Common/GameExitUI", ForcedUpdate);
    }

    /// <summary>Technical lines in the top right corner, for whoever looks after the game.</summary>
    /// <param name="margin">Room kept free between the text and the top right corner.</param>
    public static SceneObject SmallPrint(out Label label, float width, int lines, float margin = 12)
    {
        // The text may shrink from 13 to 10 to fit its width, and no further.
        const float Size = 13;
        var text = Value(out label, width, Size, lines).Unstyled().Aligned(Align.Right).Tinted(Palette.Ink.Faded(0.45f));
        (label.MinFontSize, label.Drop) = (Size - 3, 0);
        // Pinning works on the centre, so half the size is added to the margin: a width of 260
        // with the margin of 12 puts the centre 142 from the right edge.
        return text.Pinned(Edge.TopRight, width / 2 + margin, label.Height / 2 + 6);
    }

    static SceneObject[] Boot()
    {
        // Read once, so that the records and the target given to Main come from the same object.
        // The property may parse the shipped records anew on each access.
        var editions = Editions.Current;
        return
        [
            UIRoot(
                TitlePicture.Backdrop().Keep(out var backdrop),
                Display("Status", 2,
                    SmallPrint(out var version, 260, lines: 3),
                    Value(out var progress, 860, 18).Unstyled().Outlined().Pinned(Edge.Bottom, 0, 24))),
            UICanvas(),
            Node("Listener").With(new AudioListener()),
            Node(nameof(SceneManager_LEXIVO)).With(new SceneManager_LEXIVO()),
            Node(nameof(Main)).With(new Main
            {
                _version = version,
                _desc = progress,
                _backdrop = backdrop,
                _listURL = editions.Records,
                _targetURL = editions.Target,
            }),
            Node(nameof(GameManager)).With(new GameManager()),
        ];
    }

    static SceneObject[] ChooseEdition()
    {
        // Except is a set operation, so besides dropping NONE it also removes repeated targets:
        // two records for the same target give one button.
        var targets = Editions.Current.Records.Select(record => record._targetURL).Except([eTargetUrl.NONE]);
        // Buttons come in rows of three, with the remainder in the last: seven targets make 3, 3
        // and 1. A full row is 3 × 348 + 2 × 18 = 1080 wide and fits the dialog's 1160. Closing is
        // left to a voExit placed on the close button itself.
        return
        [
            UIRoot(
                TitlePicture.Backdrop(withLogo: false),
                Dialog("Editions", width: 1160,
                    Box(Look.Inked(Palette.Blue), 480, 72, Literal("Choose an edition", 420, Large).OnTone(Tone.Info)).Named(nameof(Title)),
                    Column(14, targets.Chunk(3).Select(row => Row(18, row.Select(EditionButton)))))
                .Closable(out var close).Set(_ => close.Object.With(new voExit()))),
        ];
    }

    // No table is loaded yet, so nothing here can be translated.
    static SceneObject EditionButton(eTargetUrl target)
    {
        var name = target.ToString();
        var tone = name.EndsWith("_TEST") ? Tone.Plain : Tone.Go;
        // Lowercased first because ToTitleCase leaves words in full capitals as they are;
        // VELDRANOTH becomes Veldranoth. The invariant culture keeps the result the same on any
        // system language. Names of up to three letters skip this caption and stay in capitals.
        var caption = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(name.Replace('_', ' ').ToLowerInvariant());
        // The gauge starts hidden inside the button and is handed to voMemberShip together with
        // the target, so each button carries its own progress bar and its own choice.
        return Button(tone, out _, 348, 76, Literal(name.Length <= 3 ? name : caption, 310, 26).OnTone(tone))
            .Holding(Gauge(Palette.Gold, 300, 18, out var fill).At(0, -30).Hidden())
            .Named(name).With(new voMemberShip { _targetURL = target, _slider = fill });
    }

    // The texts stand when the tables are still to be patched.
    static SceneObject ForcedUpdate() =>
        Dialog("GameExitUI", width: 680,
            Icon("Update", 120),
            Value(out var reason, 580, Normal, lines: 3, "A new version of Lexivo is ready.\nPlease update to keep playing."),
            Button("Ok", Tone.Go, out var ok),
            Button(Tone.Plain, out var help, 440, 64, Value(out var trouble, 400, Small, text: "Having trouble updating?")))
        .Modal()
        .With(new GameExitUI { _descLabel = reason, _updateErrorLabel = trouble, _ok = ok, _updateError = help });
}
