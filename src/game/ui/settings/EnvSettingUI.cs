/*
 * Shows the current settings and applies each change at once. CreateEnvSettingUI fills the window
 * through ShowCurrent and then attaches the button handlers. Volume changes go to the audio
 * manager, while language and chat changes are also written to the registry so that they outlast
 * the window. Leaving the game and signing out of Google each ask a question first and act in its
 * callbacks.
 */
namespace Lexivo.Game;

/// <summary>The settings window: volumes, language, chat, and the ways out of the game.</summary>
public sealed class EnvSettingUI : Component
{
    public const string Path = "UI/System/Environment/EnvSettingUI";
    public const int Depth = 91;
    static readonly Color Unlit = new(0.5f, 0.5f, 0.5f, 1);

    public required Slider _fxBar, _bgmBar;
    public required Label _fxRatio, _bgmRatio;
    public required Button _mute, _exit, _close, _chat, _log, _googleSignout;
    public required FirebaseGoogleLogin _googleLogin;

    /// <summary>Holds a button for each language, in the order of <see cref="eLanguage"/>.</summary>
    public required SceneObject _language;

    SceneObject _root = null!;
    /// <summary>
    /// The language now lit, kept so that OnLanguage can ignore a press on the same button.
    /// </summary>
    eLanguage _curLanguage;

    public static EnvSettingUI CreateEnvSettingUI(SceneObject root, SceneObject? parent)
    {
        var settings = Windows.Create<EnvSettingUI>(Path, root);
        settings._root = root;
        settings.ShowCurrent();
        settings._close.OnClick.Add(settings.OnClose);
        settings._exit.OnClick.Add(settings.OnExit);
        settings._chat.OnClick.Add(settings.OnChat);
        settings._log.OnClick.Add(settings.OnLog);
        settings._googleSignout.OnClick.Add(settings.OnGoogleSignout);
        return settings;
    }

    public void SetFx(float ratio) => ShowVolume(_fxBar, _fxRatio, ratio);

    public void SetBgm(float ratio) => ShowVolume(_bgmBar, _bgmRatio, ratio);

    /// <summary>
    /// The assignment yields the slider's value, so one expression both stores the volume and
    /// refreshes the percentage.
    /// </summary>
    public void OnValueChange_FxBar() => SetFx(voAudioManager.Instance.FxVolume = _fxBar.Value);

    public void OnValueChange_BgmBar() => SetBgm(voAudioManager.Instance.BgmVolume = _bgmBar.Value);

    public void ResetLanguageButton(eLanguage language)
    {
        // Compares a button's child index with the enum's number, so the enum has to count up from
        // 0 without gaps.
        foreach (var (index, button) in _language.Children.Index())
            Light(button, index == (int)language);
    }

    public void OnLanguage(eLanguage language)
    {
        if (language == _curLanguage)
            return;

        ResetLanguageButton(language);
        voTableUtils.Language = _curLanguage = language;
        voEngineUtils.SetRegistry(Registry.Language, (int)language);
    }

    public void SetActiveChat(bool value)
    {
        Light(_chat.Object, value);
        // The caption offers the opposite of the present state: with chat on it takes the Off key.
        // The colour shows the state itself, and the UseChat switch alone decides whether the
        // button is visible.
        _chat.Object.GetBelow<voLocalize>()!.SetIDParam(value ? "EnvSettingUI_Chat_Off" : "EnvSettingUI_Chat_On");
        _chat.Object.SetActive(voTableUtils.GetSwitch("UseChat"));
    }

    /// <summary>
    /// The switch works in reverse here: the exit button is hidden while it is on.
    /// </summary>
    public void SetActiveExit() => _exit.Object.SetActive(!voTableUtils.GetSwitch("UseExitGameAtInGameUI"));

    public void SetActiveGoogleSignout() => _googleSignout.Object.SetActive(LoginUI.Service == eLoginService.Firebase);

    public void ActiveLog() => _log.Object.SetActive(true);

    public void OnChat()
    {
        // Flips the shared flag, then passes the new value to this button, to the in-game display
        // if there is one, and to the registry as 1 or 0.
        var isOn = GameManager.Instance._chat = !GameManager.Instance._chat;
        SetActiveChat(isOn);
        FieldUI.Instance?._inGameUI?.SetActiveChat(isOn);
        voEngineUtils.SetRegistry(Registry.Chat, isOn ? 1 : 0);
    }

    public void OnLog() => voLogViewer.Create();

    /// <summary>Has no effect: the students' sound is switched on the teacher's <see cref="Board"/>.</summary>
    public void OnMute()
    {
    }

    public void OnClose() => CloseSettingUI();

    public void CloseSettingUI() => Object.Destroy();

    public void OnExit()
    {
        GameExit.Ask(_root, OnOk, OnCancel);
        // Hidden rather than destroyed, because OnOk still hands this object to GameExit.Leave,
        // which closes the socket only while the object exists. OnCancel destroys it.
        Object.SetActive(false);
    }

    public void OnOk() => GameExit.Leave(Object);

    public void OnCancel()
    {
        Question.Dismiss();
        Object.Destroy();
    }

    public void OnGoogleSignout() => Question.Ask(Windows.UIRoot, "SignoutDesc", SignOut, Question.Dismiss);

    void SignOut()
    {
        Question.Dismiss();
        _googleLogin.SignOutFromGoogle();
    }

    static void ShowVolume(Slider bar, Label percent, float ratio)
    {
        // The label rounds to a whole percentage: a ratio of 0.456 reads 46%.
        bar.SetQuietly(ratio);
        percent.Text = $"{ratio * 100:F0}%";
    }

    static void Light(SceneObject button, bool isLit) => button.GetBelow<Image>()!.Color = isLit ? Color.White : Unlit;

    void ShowCurrent()
    {
        ResetLanguageButton(_curLanguage = voTableUtils.Language);
        // Only an avatar with the Teacher attribute makes the button interactable; a missing
        // entity manager or avatar counts as false.
        _mute.Interactable = voEntityManager.Instance?.Avatar?.GetAttribute<bool>(eAttributeID.Teacher) ?? false;
        SetBgm(voAudioManager.Instance.BgmVolume);
        SetFx(voAudioManager.Instance.FxVolume);
        SetActiveChat(GameManager.Instance._chat);
        // The log button stays hidden until ActiveLog is called.
        _log.Object.SetActive(false);
        SetActiveExit();
        SetActiveGoogleSignout();
    }
}
