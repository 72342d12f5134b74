/*
 * Checks the settings window from the field, from a paused battle and on the way out. Choices are
 * made by clicks and read back from the audio manager, the screen and the registry. The tests that
 * sign out switch the login service to Firebase before they open the window, as the button cannot
 * be clicked otherwise.
 */
namespace Lexivo.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().EnterField();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ChoicesTakeEffectAtOnceAndAreStored()
    {
        voAudioManager.Instance.FxVolume = 0.456f;
        _play.Click("Menu_Settings");
        // 0.456 is 45.6 percent, shown rounded.
        _play.See("46%");
        _play.Click(_play.Await<EnvSettingUI>()._bgmBar);
        Assert.Equal(0.5f, voAudioManager.Instance.BgmVolume, 0.01f);
        Assert.False(_play.CanClick("Settings_Mute") || _play.CanClick("Settings_SignOut"));

        // The language names can be clicked whichever language is on, as they do not change with
        // it. Chinese comes last, so it is the one looked for in the registry.
        foreach (var (name, bag) in ((string, string)[])[("English", "Bag"), ("한국어", "가방"), ("Tiếng Việt", "Túi đồ"), ("中文", "背包")])
        {
            _play.Click(name);
            _play.Picture($"field/settings.{voTableUtils.Language}");
            Assert.True(_play.Shows(bag));
        }
        Assert.Equal((int)eLanguage.Chn, voEngineUtils.GetRegistry(Registry.Language, -1));

        _play.Click("EnvSettingUI_Chat_Off");
        _play.See("EnvSettingUI_Chat_On");
        _play.Click("Close");
        _play.Picture("field/main-no-chat");
        Assert.False(_play.CanClick("Chat_Hint") || _play.CanClick("Menu_Chat"));
        // A missing entry would read as the fallback -1, so 0 proves that the choice was written.
        Assert.Equal(0, voEngineUtils.GetRegistry(Registry.Chat, -1));
    }

    [Fact]
    public void ABattleGoesOnAfterAVisitToTheSettings()
    {
        _play.Challenge("Sproutling");
        _play.Click(FieldUI.Instance!._battleBarUI!._pause);
        _play.Click("QuizPause_Settings");
        _play.Click("한국어");
        _play.Picture("field/settings-in-battle");
        _play.Click("Close");
        // The battle can only be won if closing the settings lets it run on.
        _play.Win();
    }

    [Fact]
    public void SigningOutLeavesTheSettingsOnTheirBoard()
    {
        _play.SetSwitch("LoginService", eLoginService.Firebase);
        _play.Click("Menu_Settings");
        _play.Click("Settings_SignOut");
        _play.Click(_play.Await<PopupMessageUI>()._ok2);
        _play.Wait(1);

        _play.Picture("field/signed-out");
        Assert.True(_play.CanClick("Settings_Exit"));
        // The field's menu stays covered until the settings are closed, even after signing out.
        Assert.False(_play.CanClick("Menu_Bag") || _play.CanClick("Menu_Shop"));
        _play.Click("Close");
        _play.AwaitGone<EnvSettingUI>();
        Assert.True(_play.CanClick("Menu_Bag"));
    }

    [Fact]
    public void TheWaysOutAskFirst()
    {
        _play.SetSwitch("LoginService", eLoginService.Firebase);
        _play.Click("Menu_Settings");
        _play.Click("Settings_SignOut");
        _play.Click("Cancel");
        // Cancelling hands the modal place back to the settings panel.
        Assert.Same(_play.Await<EnvSettingUI>().Require<Panel>(), Interface.Modal);

        _play.Click("Settings_Exit");
        _play.Picture("field/exit-question");
        _play.Click("Cancel");
        // Cancelling the exit question leads back to the field, so the settings are opened anew.
        _play.Click("Menu_Settings");
        _play.Click("Settings_Exit");
        _play.Click("Ok");
        _play.AwaitScene("Login");
    }
}
