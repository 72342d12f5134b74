/*
 * Builds the settings window and the pause menu and connects them to their components. The volume
 * bars, the language buttons and the mute tile are bound here to methods by name. The other
 * buttons are only handed over, and the component has to give them their actions.
 */
namespace Lexivo.Content;

/// <summary>The settings window, and the pause menu of the timed rooms.</summary>
public sealed class SettingsTemplates : IContentPack
{
    /// <summary>
    /// The window is 80 wider, which leaves 40 at either side of a row.
    /// </summary>
    const float RowWidth = 860;

    /// <summary>Each language is named in itself, so that a child finds their own whichever one is showing.</summary>
    static readonly string[] LanguageNames = ["English", "한국어", "Tiếng Việt", "中文"];

    public void AddTo(Catalog catalog)
    {
        catalog.Add(EnvSettingUI.Path, Settings);
        catalog.Add(ExitUI.Path, PauseMenu);
    }

    /// <summary>
    /// The sign-in part has to be attached before Keep can find it, and found before the settings
    /// component, which holds a reference to it, is made.
    /// </summary>
    static SceneObject Settings() =>
        Dialog(nameof(EnvSettingUI), RowWidth + 80,
            Title("Menu_Settings"),
            Volume("Settings_Music", Palette.Violet, out var bgmBar, out var bgmRatio)
                .Calls<EnvSettingUI>(nameof(EnvSettingUI.OnValueChange_BgmBar)),
            Volume("Settings_Sounds", Palette.Blue, out var fxBar, out var fxRatio)
                .Calls<EnvSettingUI>(nameof(EnvSettingUI.OnValueChange_FxBar)),
            Card(RowWidth, 120,
                Icon("Settings_Language", 56).At(-380, 0),
                Row(12, LanguageNames.Select(LanguageButton)).At(40, 0).Keep(out var languages)),
            Area(RowWidth, 150, Cells(new(176, 0), 0, out _, centered: true).Holding(
                Tile("Menu_Chat", "EnvSettingUI_Chat_Off", out var chat),
                Tile("Settings_Mute", "Settings_Mute", out var mute).Calls<EnvSettingUI>(nameof(EnvSettingUI.OnMute)),
                Tile("Settings_Log", "Settings_Log", out var log),
                Tile("Settings_SignOut", "Settings_SignOut", out var signOut),
                Tile("Quiz_Leave", "Settings_Exit", out var exit))))
        .Closable(out var close)
        .AtDepth(EnvSettingUI.Depth)
        .Modal()
        .With(EditionScenes.GoogleLogin()).Keep(out FirebaseGoogleLogin googleLogin)
        .With(new EnvSettingUI
        {
            _bgmBar = bgmBar,
            _bgmRatio = bgmRatio,
            _fxBar = fxBar,
            _fxRatio = fxRatio,
            _language = languages,
            _chat = chat,
            _mute = mute,
            _log = log,
            _googleSignout = signOut,
            _googleLogin = googleLogin,
            _exit = exit,
            _close = close,
        });

    /// <summary>
    /// The name serves as both the picture and the text key. Positions count from the middle of the
    /// row, whose edges are at -430 and 430: the bar runs from -155 to 315 and the percentage
    /// starts at 314, so widening one means moving the other.
    /// </summary>
    static SceneObject Volume(string name, Color fill, out Slider bar, out Label percent) =>
        Card(RowWidth, 88,
            Icon(name, 56).At(-380, 0),
            Text(name, 180).Aligned(Align.Left).At(-244, 0),
            Slider(fill, 470, out bar).At(80, 0),
            Value(out percent, 92).Aligned(Align.Right).At(360, 0));

    /// <summary>
    /// The second argument is the place in LanguageNames, cast straight to the language: English is
    /// 0 and 中文 is 3. The order of that array therefore has to follow the numbers of eLanguage. The
    /// name is a literal because it must not change with the language that is showing.
    /// </summary>
    static SceneObject LanguageButton(string name, int language) =>
        Button(Tone.Info, out _, 176, ButtonHeight, Literal(name, 150).OnTone(Tone.Info))
        .Calls<EnvSettingUI>(nameof(EnvSettingUI.OnLanguage), (eLanguage)language);

    static SceneObject Tile(string sprite, string key, out Button button) =>
        Button(Tone.Plain, out button, 164, 150, Icon(sprite, 64).At(0, 22), Text(key, 148, 24).At(0, -38)).Named(key);

    static SceneObject PauseMenu() =>
        QuizTemplates.PauseSheet(nameof(ExitUI), out var resume, out var again, out var settings, out var leave)
        .Modal()
        .With(new ExitUI { _cancel = resume, _again = again, _setting = settings, _exit = leave });
}
