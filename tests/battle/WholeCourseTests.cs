namespace Lexivo.Tests;

/// <summary>The whole course as a new player plays it: walked, climbed and fought by pointer, from the first step to the last.</summary>
public sealed class WholeCourseTests
{
    /// <summary>The map where each step's monsters live, and the monsters that must all be caught to leave the step.</summary>
    static readonly (string Map, string[] Monsters)[] Steps =
    [
        ("Meadow", ["Sproutling", "Buzzby"]),
        ("Meadow", ["Shroomy", "Swirly"]),
        ("Beach", ["Pinchy", "Twinkle"]),
        ("Beach", ["Inky", "Puffy"]),
        ("Snow", ["Waddle", "Snowbo"]),
        ("Snow", ["Hoot", "Yeti"]),
    ];

    [Fact]
    public void ANewPlayerWalksClimbsAndFightsFromTheFirstStepToTheLast()
    {
        using var play = Playthrough.Launch().EnterField();
        var caught = 0;
        See(play, step: 1, caught);
        play.Picture("course/step-1");
        for (var step = 1; step <= Steps.Length; step++)
        {
            var (map, monsters) = Steps[step - 1];
            if (Scenes.Current != map)
            {
                play.WalkThroughPortal(Scenes.FindAll<Portal>().Single(portal => TableRow.Map(portal._targetMapID)?.SceneName == map), map);
                play.Picture($"course/{map}");
            }

            foreach (var monster in monsters)
            {
                CatchOne(play, monster);
                caught++;
            }
            var reached = Math.Min(step + 1, Steps.Length);
            See(play, reached, caught);
            play.Picture(step < Steps.Length ? $"course/step-{reached}" : "course/all-caught");
        }

        Assert.Equal(Steps.Length, play.Session.Profile.week);
        play.Click("Menu_Missions");
        play.Await<MissionUI>();
        play.Picture("course/missions");
    }

    /// <summary>What the player sees of their progress: the step on their card, the monsters' signs, their gold and their collection.</summary>
    static void See(Playthrough play, int step, int caught)
    {
        var card = FieldUI.Instance!._inGameUI!;
        play.WaitUntil(() => card._step.PlainText == $"Step {step}", what: $"step {step} on the card");
        foreach (var monster in voEntityManager.Instance.GetEntities(eCategory.Monster))
        {
            var unit = TableRow.Monster(monster._templateID)!.Unit;
            var sign = voHudUI.Instance!.GetHud<MonsterHud>(monster._instanceID)!._sign.SpriteName;
            Assert.Equal(unit > step ? "Hunt_no" : unit == step ? "Hunt_New" : "Hunt_Yes", sign);
        }
        Assert.Equal(Game.Windows.Amount(play.Session.Profile.gold), card._gold.PlainText);

        play.Click("Menu_Monsters");
        play.See($"{caught}/");
        play.Click("Close");
        play.AwaitGone<MonsterCollectionUI>();
    }

    /// <summary>
    /// Fights monsters of this kind as often as it has stars, one after another along the map, and sees the last win catch
    /// it. Each win pays gold, which the card shows.
    /// </summary>
    static void CatchOne(Playthrough play, string monster)
    {
        var found = play.Monsters(monster).OrderBy(model => model.Position.X).ToList();
        for (var win = 0; win < Row(monster).Star; win++)
        {
            var gold = play.Session.Profile.gold;
            var model = found[win % found.Count];
            if (model.Position.Y > play.AvatarPosition.Y + 1)
                ClimbTo(play, model);
            while (model.Position.Y < play.AvatarPosition.Y - 1)
                play.WalkTo(model.Position.X - MathF.Sign(model.Position.X - play.AvatarPosition.X) * 2);
            play.Fight(model);
            Assert.True(play.Session.Profile.gold > gold, $"A win over {monster} paid no gold");
            play.WaitUntil(() => FieldUI.Instance!._inGameUI!._gold.PlainText == Game.Windows.Amount(play.Session.Profile.gold), what: "the gold on the card");
        }
        Assert.Contains(Row(monster).ID, play.Session.Player.EverCaught);
    }

    /// <summary>Taps a monster on a ledge above, which only brings the avatar nearer, and takes the ladders up to it.</summary>
    static void ClimbTo(Playthrough play, SceneObject monster)
    {
        play.ClickMonster(monster);
        play.AwaitRest();
        Assert.Null(Scenes.Find<Quiz_Main>());
        Assert.InRange(MathF.Abs(monster.Position.X - play.AvatarPosition.X), 0, 1.5f);

        var ladders = Lexivo_Map.Instance!.Object.Find("Ladder")!.Children;
        while (play.AvatarPosition.Y < monster.Position.Y - 0.5f)
        {
            var next = ladders.Where(ladder => MathF.Abs(ladder.Children[1].Position.Y - play.AvatarPosition.Y) < 0.1f)
                .MinBy(ladder => MathF.Abs(ladder.Position.X - monster.Position.X))!;
            play.Climb(next, up: true);
        }
    }

    static voMonsterRecord Row(string name) =>
        voTableManager.Instance.GetTable<voMonsterTable>()!.GetTableRecordList().Single(row => row.PrefabName == name);
}
