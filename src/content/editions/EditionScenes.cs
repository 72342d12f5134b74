/*
 * Registers three scenes under the names of their components, and one window under a path. The
 * builders create widgets through fluent calls that give the important ones back as out variables,
 * then put those into the fields of the component that runs the screen. Scene wraps such a display
 * with the UI root, a canvas and the audio listener; the Google window is returned bare, to be
 * shown within a scene that exists already.
 */
namespace Lexivo.Content;

/// <summary>The start-up scenes that only some editions pass through, and the choice window of the Google edition.</summary>
public sealed class EditionScenes : IContentPack
{
    const int Depth = 3;

    public void AddTo(Catalog catalog)
    {
        // The names come from nameof, so renaming one of these three classes renames its scene
        // too.
        catalog.AddScene(nameof(AssetBundlePatch), Patch);
        catalog.AddScene(nameof(GamePlay), Partner);
        catalog.AddScene(nameof(QRCode), Books);
        catalog.Add(GACLoginUI.Path, GoogleChoice);
    }

    /// <summary>
    /// The client ID is read from the host at the moment of the call, so SignInSettings must be in
    /// place by then; missing settings or a null ID become an empty string.
    /// </summary>
    public static FirebaseGoogleLogin GoogleLogin() => new() { webClientId = World.Current.Host.Find<SignInSettings>()?.GoogleClientId ?? "" };

    // No table is loaded yet, so pictures do the talking.
    static SceneObject[] Patch() => Scene(
        Display(nameof(AssetBundlePatch), Depth,
            Sheet(680, 190,
                Icon("Patch_Parcel", 104).At(-260, 4),
                Gauge(Palette.Green, 380, 44, out var bar).At(0, 24),
                Value(out var percent, 120, Large, text: "00%").At(256, 24),
                Value(out var status, 500, 20, lines: 2).Unstyled().Tinted(Palette.Mist).At(60, -38)).At(0, -70),
            IconButton("Glyph_Back", Tone.Plain, out var back).Named("Back").Pinned(Edge.TopLeft, 58, 58),
            StartUpScenes.SmallPrint(out var version, 260, lines: 3))
        .With(new AssetBundlePatch { _desc = status, _percent = percent, _slider = bar, _back = back, _version = version }));

    static SceneObject[] Partner() => Scene(
        Display(nameof(GamePlay), Depth,
            Button(Tone.Go, out _, 440, 120, Text("LoginUI_Login", 400, Huge).OnTone(Tone.Go)).Named("LoginUI_Login")
            .Calls<GamePlay>(nameof(GamePlay.OnGamePlay)).At(0, -110).Keep(out var start))
        .With(new GamePlay { _gameStart = start }),
        Music());

    static SceneObject[] Books() => Scene(
        Display(nameof(QRCode), Depth,
            Sheet(520, 380,
                Column(18,
                    Row(16, Icon("QR_Book", 96), Text("QRCode_Ask", 340, 26, lines: 3).Aligned(Align.Left)),
                    Button("QRCode_Scan", Tone.Magic, out var scan, 454),
                    Button("LoginUI_Login", Tone.Go, out var play, 454, 88))).At(0, -95))
        .With(new QRCode { _qrCode = scan, _gamePlay = play }),
        Music());

    static SceneObject GoogleChoice()
    {
        // GoogleLogin makes a new component per call, so one result is held here: the login
        // attached to the window must be the one that GACLoginUI refers to. The sheet holds both
        // columns, with the waiting one hidden at first.
        var login = GoogleLogin();
        return Display(nameof(GACLoginUI), Depth,
            Sheet(520, 300,
                Column(20,
                    Icon("Login_ID", 72),
                    Text("GACLoginUI_Hint", 460, 24).Tinted(Palette.Mist),
                    Button("GACLoginUI_Google", Tone.Info, out var google, 454, 88)).Keep(out var choice),
                Column(14,
                    Icon("Google_Browser", 64),
                    Text("GACLoginUI_Waiting", 460, 26, lines: 2),
                    Button("Cancel", Tone.Plain, out _, height: 72).Calls<FirebaseGoogleLogin>(nameof(FirebaseGoogleLogin.Cancel)))
                .Hidden().Keep(out var waiting)).At(0, -85))
        .With(login, new GACLoginUI { _googleLogin = google, _firebaseGoogleLogin = login, _choice = choice, _waiting = waiting });
    }

    /// <summary>
    /// The sound sits on the listener's node. Patch passes none, which leaves the listener alone
    /// there.
    /// </summary>
    static SceneObject[] Scene(SceneObject screen, params Component[] sound) =>
        [UIRoot(screen), UICanvas(), Node("Listener").With([new AudioListener(), .. sound])];

    static AudioSource Music() => Sounds.Music("bgm_title");
}
