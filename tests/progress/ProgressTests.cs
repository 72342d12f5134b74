/*
 * Plays missions, gifts and cauldrons through the real windows of a launched client and then
 * compares what the client holds with the server's record. Most tests start a Playthrough, enter
 * the field, press buttons by their text keys and read the outcome from play.Session, the server's
 * side of the same player. Some change that side directly while a window is open, which makes the
 * server disagree with what is on screen. The last test leaves the client out and sends raw
 * requests through a signed-in bot.
 */
namespace Lexivo.Tests;

/// <summary>Missions, gifts and the cauldrons, played from the field.</summary>
public sealed class ProgressTests
{
    /// <summary>
    /// Item IDs: the letters go into GiveItem, and NightWings is the ID expected of the composed
    /// item.
    /// </summary>
    const int LetterA = 401, LetterB = 402, LetterT = 420, NightWings = 203;
    /// <summary>
    /// Cauldron IDs as a REQ_CS_COMBINE request carries them.
    /// </summary>
    const int BatCauldron = 1, CapCauldron = 2;

    [Fact]
    public void AMissionSetIsFinishedAndClaimedAndTheNextOneOutlivesARestart()
    {
        // Declared before the server, so it is disposed after it: the data folder outlasts the
        // server that writes there, through the restart too.
        using var folder = new ScratchFolder();
        using var server = new TestServer(new() { DataFolder = folder.Path });
        // This block ends the first client before the restart. What the second client shows must
        // therefore come from the server's data and not from memory.
        using (var play = Playthrough.Launch(server: server).EnterField())
        {
            play.Fight();
            play.Click("Menu_Missions");
            play.See("1/2");
            play.PictureInEveryLanguage("progress/missions");
            play.Click("Mission_Claim");
            play.Click("Close");
            // One fight of the two needed gives "1/2", so pressing the claim button must leave the
            // counter at 0.
            Assert.Equal(0, play.Session.Player.MissionSetsClaimed);

            play.Fight();
            play.Fight();
            // Read after the fights and before the claim, so the 6 diamonds checked below can come
            // from the claim alone.
            var diamonds = play.Session.Profile.dia;
            play.Click("Menu_Missions");
            play.Picture("progress/missions-done");
            play.Click("Mission_Claim");
            play.Await<MissionRewardUI>();
            play.PictureInEveryLanguage("progress/mission-reward", settle: 1);
            play.Click("Ok");
            // Looked for before the mission window is closed: the window must move on to the next
            // set by itself once the reward is accepted.
            play.See("1/6");
            play.Click("Close");
            Assert.Equal(diamonds + 6, play.Session.Profile.dia);
            play.AssertOwnsWhatTheServerSays();
        }

        server.Restart();
        using var later = Playthrough.Launch(server: server).EnterField();
        later.AssertOwnsWhatTheServerSays();
        later.Click("Menu_Missions");
        later.See("Mission_Compose");
    }

    [Fact]
    public void GiftsAreTakenAndTheirLetterHelpsToSpellWings()
    {
        // Two letters are given and one is missing, so the first try at the cauldron must end in
        // the lack-of-count message. The gifts then supply the rest.
        using var play = Playthrough.Launch().EnterFieldWith(player =>
        {
            player.GiveItem(LetterA);
            player.GiveItem(LetterT);
        });
        play.OpenCauldron();
        play.PictureInEveryLanguage("progress/compose");
        play.Click("ComposeUI_Compose");
        play.See("ComposeUI_LackOfCount");
        play.Click("Ok");
        play.Click("Close");

        play.Click("Menu_Gifts");
        play.PictureInEveryLanguage("progress/gifts");
        // Runs on the server's list of gifts. Each take opens a message that has to be dismissed
        // before the button can be pressed for the next gift.
        while (play.Session.Player.Gifts.Count > 0)
        {
            play.Click("AttendanceUI_Take");
            play.Dismiss("AttendanceUI_Tab_GiftBox_SucceedToGet");
        }
        play.See("AttendanceUI_Tab_GiftBox_Empty");
        play.Click("AttendanceUI_Tab_Attendance");
        play.PictureInEveryLanguage("progress/calendar");
        play.Click("AttendanceUI_Tab_QuizMaster");
        play.PictureInEveryLanguage("progress/quiz-master");
        play.Click("Close");
        play.AssertOwnsWhatTheServerSays();

        play.OpenCauldron();
        play.Click("ComposeUI_Compose");
        play.Await<ComposeResultUI>();
        play.PictureInEveryLanguage("progress/composed", settle: 1);
        play.Click("Ok");
        // Assert.Single also proves that the letters were used up: had one stayed behind, the
        // inventory would hold more than the wings.
        Assert.Equal(NightWings, Assert.Single(play.Session.Profile.prtIvn).ID);
        play.AssertOwnsWhatTheServerSays();
        // Walking shows that the closed windows have given control of the avatar back.
        play.WalkTo(10);
    }

    [Fact]
    public void ARecipeThatTheServerRefusesCostsNothingAndLeavesTheFieldFree()
    {
        using var play = Playthrough.Launch().EnterFieldWith(player =>
        {
            // Exactly the amount that is taken away again below, so that nothing is left to pay
            // the recipe with.
            player.Profile.gold = 50;
            foreach (var letter in (int[])[LetterB, LetterA, LetterT])
                player.GiveItem(letter);
        });
        play.OpenCauldron();
        // Spends the gold on the server's side once the window is open: 50 - 50 leaves 0. The
        // refusal thus comes as an answer to the request, after the window was opened with gold in
        // hand.
        play.Session.Player.TryPay(50);
        play.Click("ComposeUI_Compose");
        play.See("ComposeUI_LackOfGold_Error");
        play.Click("Ok");

        // The three letters must survive in both places, in the server's profile and in the
        // inventory that the client's avatar carries.
        Assert.Equal(3, play.Session.Profile.prtIvn.Count);
        Assert.Equal(3, play.Avatar.GetProperty<voInventoryProperty>()!._listItem.Count);
        play.WalkTo(10);
    }

    // The rows are written once, so the window is opened anew in each language.
    [Fact]
    public void EverySetAndTheEndAreFitToBeSeenInEveryLanguage()
    {
        const int Sets = 6;
        using var play = Playthrough.Launch().EnterField();
        foreach (var language in (eLanguage[])[eLanguage.Kor, eLanguage.Vnm, eLanguage.Chn, eLanguage.Eng])
        {
            voTableUtils.Language = language;
            // Runs to Sets inclusive, so seven states are seen: 0 to 5 have a set to claim, and 6
            // is the end.
            for (var claimed = 0; claimed <= Sets; claimed++)
            {
                play.Session.Player.MissionSetsClaimed = claimed;
                play.Click("Menu_Missions");
                play.Picture($"progress/sets/{claimed}.{language}");
                // With 5 claimed the pair must be (true, false), with 6 it must be (false, true).
                // The button and the closing text thus exclude each other.
                Assert.Equal((claimed < Sets, claimed == Sets), (play.CanClick("Mission_Claim"), play.Shows("Mission_AllDone")));
                play.Click("Close");
            }
        }
    }

    [Fact]
    public void ARefusedClaimIsNotShownAsPaidAndCanBeMadeAgain()
    {
        using var play = Playthrough.Launch().EnterField();
        for (var battle = 0; battle < 3; battle++)
            play.Fight();
        play.Click("Menu_Missions");
        // The window has to stand before the counter is changed, so that it still offers the first
        // set when the server has moved past it.
        play.Await<MissionUI>();

        // Makes the server judge the claim against the second set, which three battles do not
        // finish. It answers with 403.
        play.Session.Player.MissionSetsClaimed = 1;
        play.Click("Mission_Claim");
        play.Dismiss("ErrorCode : 403");
        Assert.False(play.Shows("Mission_Claimed"));

        // Puts the first set back. The same window, not opened anew, must still accept a press and
        // lead to the reward.
        play.Session.Player.MissionSetsClaimed = 0;
        play.Click("Mission_Claim");
        play.Await<MissionRewardUI>();
    }

    [Fact]
    public void TheQuestWindowClaimsAFinishedQuestAndGivesTheMainDisplayBack()
    {
        using var play = Playthrough.Launch().EnterField();
        play.Fight();
        play.Fight();
        // The gold is noted after both fights, since only the quest's 50 may be added to it.
        var (screen, gold) = (FieldUI.Instance!, play.Session.Profile.gold);

        // The quest window and its rows are built by hand here. The row with progress 1 can be
        // claimed, and the one with 0.2 shows as "20%".
        var quests = QuestUI.CreateQuestUI(screen, screen);
        QuestItem.CreateQuestItem(quests, "Mission_Catch", "Catch 2 monsters", 1);
        QuestItem.CreateQuestItem(quests, "Mission_Answer", "Get 30 answers right", 0.2f);
        play.See("20%");
        play.PictureInEveryLanguage("progress/quests");
        play.Click("Mission_Claim");
        play.See("Quest_GetGold", 50);
        play.Click("Ok");
        Assert.Equal(gold + 50, play.Session.Profile.gold);
        // Once the quest window is done with, the main display's menu must react again.
        Assert.True(play.CanClick("Menu_Bag"));

        // Created straight from its path, so the test itself has to call the method that sets up
        // the tabs before it presses one.
        Game.Windows.Create<ParentGuideUI>(ParentGuideUI.Path, play.UIRoot).TabInitailize();
        play.Click("ParentGuide_English");
        Assert.Equal(10, Scenes.FindAll<ParentGuideItem>().Count());
        play.PictureInEveryLanguage("progress/parent-guide");
    }

    [Fact]
    public void UnearnedRewardsAreRefusedAndChangeNothing()
    {
        using var server = new TestServer();
        var mia = server.SignIn("mia");
        var player = mia.Session.Player;
        var gift = new REQ_CS_POSTBOX_GET_ITEM { PostIdx = player.Gifts[0].PostIdx };
        // Takes the gift rightfully. The second request below has the same PostIdx and must fail
        // because this one has already used it up.
        mia.Send(ToServer.REQ_CS_POSTBOX_GET_ITEM, gift).Forget();
        player.GiveItem(LetterB);
        // Taken after the rightful gift and the extra letter, so that only the refused requests
        // lie between the two snapshots.
        var before = Json.Serialize(player);

        Assert.NotEqual(GiftBox.Success, mia.Send(ToServer.REQ_CS_POSTBOX_GET_ITEM, gift).Expect(ToClient.RES_SC_POSTBOX_GET_ITEM).TF);
        mia.Send(ToServer.REQ_CS_MISSION_REWORD).ExpectRefusal();
        mia.Send(ToServer.REQ_CS_QUEST_REWARD).ExpectRefusal();
        // The results are matched by position: 99 is no known cauldron, the first cauldron lacks
        // letters beyond the one given, and the second asks for a higher level.
        Assert.Equal(
            [eComposeResult.KeyError, eComposeResult.LackOfConsumeItem, eComposeResult.LowLevel],
            new[] { 99, BatCauldron, CapCauldron }.Select(spot =>
                (eComposeResult)mia.Send(ToServer.REQ_CS_COMBINE, new() { ID = spot }).Expect(ToClient.RES_SC_COMBINE).tf));
        // Comparing the whole player as JSON catches a change in whichever field it serializes,
        // not just in gold or items.
        Assert.Equal(before, Json.Serialize(player));
    }
}
