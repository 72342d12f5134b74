/*
 * Tests the main display of the field in a launched and signed-in game, with a practice server
 * behind it. Each test calls StartAs before it uses Field or Display, which read the current
 * FieldUI instance afresh and have nothing to give without one. Other players are further clients
 * of the same server, so chat and movement make the whole trip between them and the screen.
 * Switches are set before StartAs, so that they hold when the display comes up.
 */
namespace Lexivo.Tests;

public sealed class MainDisplayTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().SignIn();

    static FieldUI Field => FieldUI.Instance!;

    static InGameUI Display => Field._inGameUI!;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheCardFollowsTheAvatarAndTheMenuFolds()
    {
        _play.StartAs(0);
        Assert.Equal(("Mina", "1", "Step 1"), (Display._name.Text, Display._level.Text, Display._step.Text));
        Assert.False(_play.CanClick("Menu_Scan"));

        GameManager.Instance.SetGold(1250);
        GameManager.Instance.SetDiamondAni(5);
        // With both figures at zero the slider must still read 0, not the result of a division by
        // zero.
        Field.SetExp(0, 0);
        Assert.Equal(("1,250", "05", 0), (Display._gold.Text, Display._diamond.Text, Display._slider.Value));

        Field.SetLevelUp(5, "Shield_Gold", 6, 10);
        Field.MissionSliderView(true);
        Field.SetMission(2, 3);
        Field.SetMissionNew(true);
        // The step on the card changes through a message from the server, not through a call on
        // the display.
        _play.Session.Send(ToClient.NTF_SC_UNIT_CHANGE, new() { Unit = 2 });
        _play.See("Step 2");
        _play.PictureInEveryLanguage("field/main");

        // Twelve wide letters put the name's room to the test in the folded picture.
        Display.Name = new('W', 12);
        _play.Click("Fold");
        _play.Picture("field/main-folded");
        Assert.False(_play.CanClick("Menu_Map"));
        _play.Click("Fold");
        _play.Click("Marks");
        _play.See("Grade_Legend");
        _play.PictureInEveryLanguage("field/marks");
        _play.Click("Close");
        _play.Click("Menu_Map");
    }

    [Fact]
    public void ChatGoesBothWaysFilteredAndWithoutMarkup()
    {
        _play.StartAs(0);
        var friend = _play.Server.SignIn("facade").EnterMap().Say("[ff0000]Race you there!");
        // The colour code must stay visible as plain text instead of colouring the line.
        _play.WaitUntil(() => _play.VisibleTexts().Contains("[facade] [ff0000]Race you there!"), what: "the line as it was typed");

        // Kept for comparison: opening the chat must lower this value, and the end of the test
        // expects it back exactly.
        var height = CameraManager.Instance!._cameraY_ZoomOut;
        // The second line has a filtered word, which is replaced by a single star both for the
        // friend and in the player's own panel.
        foreach (var (typed, heard) in ((string, string)[])[("hello", "hello"), ("너 병신", "너 *")])
        {
            Say(typed);
            Assert.Equal(heard, friend.Expect(ToClient.NTF_SC_FIELD_CHAT).msg);
            _play.See("[Mina] " + heard);
        }
        _play.Click("Menu_Chat");
        _play.Type("Wait for me");
        _play.Picture("field/chat");
        Assert.True(CameraManager.Instance._cameraY_ZoomOut < height);

        _play.Press(Key.Enter);
        Display._chat.SetVisibleType(ChatUI.eVisibleType.Uppder);
        _play.Picture("field/chat-upper", settle: 1);
        Assert.Equal(height, CameraManager.Instance._cameraY_ZoomOut);
    }

    [Fact]
    public void AnotherPlayersNamePlateNeverShowsUnderTheChatBox()
    {
        _play.StartAs(0);
        var jun = _play.Server.SignIn("Jun").EnterMap();
        var chat = Display._chat._inputAndroid.Require<Widget>().Bounds;
        // At -3.3 the plate would lie by the chat box, so it may be hidden altogether. At 2 it is
        // clear of the box and has to be seen, which keeps a plate that never shows from passing.
        foreach (var (x, under) in new[] { (-3.3f, true), (2f, false) })
        {
            jun.MoveTo(x, 0);
            // The model gets to its new place over time, so the plate is measured once it is
            // within 0.05 of it.
            _play.WaitUntil(() => _play.ModelOf("Jun") is { } model && MathF.Abs(model.Position.X - x) < 0.05f);
            _play.Picture($"field/plate-{(under ? "by" : "clear-of")}-the-chat", settle: 1);
            var plate = Playthrough.SeenArea(voGameUtils.GetProperty<voUIProperty>(_play.ModelOf("Jun")!)!.HudItem!._hud.Require<CharacterHud>()._info);
            Assert.False(plate is { } seen && seen.Overlaps(chat), $"Jun's plate at {x} shows under the chat box");
            Assert.True(under || plate is not null, $"Jun's plate at {x} is hidden, clear of the chat box");
        }
    }

    // Each emoji is a glyph with ink in it, in the input as it is typed, in the lines of the panel and in the bubbles.
    [Fact]
    public void EmojiAreDrawnInTheChatOfBothPlayers()
    {
        const string Heard = "Race you 🚀🐶!", Typed = "Wait 😀👍❤️✨";
        _play.StartAs(0);
        var friend = _play.Server.SignIn("Jun").EnterMap().Say(Heard);
        _play.See("[Jun] " + Heard);

        _play.Click("Chat_Hint");
        _play.Type(Typed);
        AssertDrawn(Display._chat._inputAndroid.Label);
        _play.Press(Key.Enter);
        Assert.Equal(Typed, friend.Expect(ToClient.NTF_SC_FIELD_CHAT).msg);
        _play.See("[Mina] " + Typed);
        _play.Picture("field/chat-emoji");
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.PlainText.Contains(Heard) || label.PlainText.Contains(Typed)))
            AssertDrawn(label);

        static void AssertDrawn(Label label)
        {
            using var font = new SkiaSharp.SKFont();
            // Leaves out the letters and keeps the emoji, along with the invisible code points
            // that go with them.
            foreach (var placed in label.Layout.Glyphs.ToArray().Where(placed => placed.Glyph.CodePoint > 0x2000))
            {
                (font.Typeface, font.Size) = (placed.Glyph.Face, 64);
                using var outline = font.GetGlyphPath(placed.Glyph.Id);
                // A missing or empty outline means no ink. A glyph without advance is let through,
                // because a variation selector, as in the heart, draws nothing itself.
                var inked = outline is { IsEmpty: false } || placed.Glyph.Advance == 0;
                Assert.True(!placed.Glyph.IsMissing && inked, $"U+{placed.Glyph.CodePoint:X4} in \"{label.PlainText}\" is not drawn");
            }
        }
    }

    [Fact]
    public void ALockedOrBarredPlayerIsNotHeard()
    {
        _play.StartAs(0);
        var friend = _play.Server.SignIn("Jun").EnterMap();
        (GameManager.Instance._chatLock, GameManager.Instance._loginTime) = (90061.9f, Time.Now);
        Say("locked");
        _play.See("InGameUI_ChatBlock", 1, 1, 1, 1);

        // Moves the login 90062 seconds back, just past the 90061.9 of the lock, so the wait is
        // over without being played through.
        GameManager.Instance._loginTime -= 90062;
        Say("free again");
        _play.Avatar.SetAttribute(eAttributeID.Chat, false);
        Say("barred");
        _play.Dismiss("InGameUI_NoChat");
        // Takes all the chat the friend was sent, so a locked or barred line that had slipped out
        // would show up here.
        Assert.Equal(["free again"], friend.TakeAll(ToClient.NTF_SC_FIELD_CHAT).Select(chat => chat.msg));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheExitButtonAsksAndThenLeaves(bool saves)
    {
        _play.SetSwitch("UseExitGameAtInGameUI", true);
        _play.SetSwitch("UseQRCode", true);
        _play.SetSwitch("UseREQ_CS_SAVE", saves);
        _play.StartAs(0);
        _play.Picture("field/main-all-buttons");
        _play.Click(Display._exit);
        _play.Picture("field/exit-question");
        _play.Click("Cancel");
        _play.Click(Display._exit);
        // The refusal's notice pushes out the open question. After it is dismissed, the exit
        // button must be able to ask again.
        _play.Session.Refuse("A notice takes the question's place.");
        _play.Dismiss("ErrorCode : 403");
        _play.Click(Display._exit);
        _play.Click("Ok");

        _play.AwaitScene("Login");
        // Time for a late disconnect or quit to show itself. With or without saving, the player
        // must be back at the login with the connection open.
        _play.Wait(4);
        Assert.True(voNetworkManager.Instance.IsOpen());
        Assert.False(App.IsQuitting);
    }

    /// <summary>
    /// Enters a line as a player would: the hint opens the input, Enter sends it, and three steps
    /// let it take effect before the caller checks.
    /// </summary>
    void Say(string line)
    {
        _play.Click("Chat_Hint");
        _play.Type(line);
        _play.Press(Key.Enter);
        _play.Step(3);
    }
}
