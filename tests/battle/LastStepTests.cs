/*
 * Plays the move from the fifth step to the last in one launched game. A helper puts the player
 * one win short of finishing step five; the test then travels to the Snow map, wins that fight and
 * goes on to beat a Yeti. It checks the avatar's step, the rank-up window, the week kept in the
 * profile and the Yeti's first star.
 */
namespace Lexivo.Tests;

public sealed class LastStepTests
{
    const int Snow = 3, Snowbo = 10, Yeti = 12, LastStep = 6;

    [Fact]
    public void APlayerWhoCatchesTheLastMonsterOfStepFiveReachesTheLastStepAndPlaysOn()
    {
        using var play = Playthrough.Launch().EnterField();
        AlmostThroughStepFive(play);

        play.Click("Menu_Map");
        play.Click(Scenes.FindAll<MapSelectItem>().Single(card => card.MapID == Snow));
        play.Click("Ok");
        play.AwaitScene("Snow");
        play.AwaitMap();
        play.Picture("course/snow");

        play.Fight("Snowbo");
        Assert.Equal(LastStep, play.Avatar.GetAttribute<int>(eAttributeID.Step));
        play.PictureInEveryLanguage("course/last-step");

        play.Challenge("Yeti");
        play.Picture("course/last-step-battle", settle: 1.4f);
        play.Click(play.Win().Object.GetBelow<Button>()!);
        play.AwaitBattleClosed();
        play.See("LevelUp_Title");
        play.PictureInEveryLanguage("course/rank-up", settle: 1.2f);
        play.Click("Ok");
        play.AwaitGone<LevelUpUI>();
        play.Picture("course/played-on");
        Assert.Equal((LastStep, 1), (play.Session.Profile.week, play.Session.Player.MonsterStars[Yeti]));
    }

    /// <summary>Every monster before the last step caught but one Snowbo, which lacks its last star.</summary>
    static void AlmostThroughStepFive(Playthrough play)
    {
        var player = play.Session.Player;
        // Steps one to four count as done without their bosses, while step five takes in every
        // monster but Snowbo, whose two stars below leave one win to go.
        var earlier = play.Server.Game.Rules.Monsters.Where(row => row.Unit < 5 && !row.IsBoss || row.Unit == 5 && row.ID != Snowbo);
        player.EverCaught.AddRange(earlier.Select(row => row.ID));
        player.MonsterStars[Snowbo] = 2;
        play.Session.Profile.week = 5;
        play.Session.Send(ToClient.NTF_SC_UNIT_CHANGE, new() { Unit = 5 });
        play.WaitUntil(() => play.Avatar.GetAttribute<int>(eAttributeID.Step) == 5);
    }
}
