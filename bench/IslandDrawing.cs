namespace Lexivo.Bench;

/// <summary>What Treasure Island costs to draw, with every raft afloat and the first question over the sea.</summary>
sealed class IslandDrawing : IBudget
{
    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        play.TakePortal("Portal_Island");
        play.Click(play.Await<StartUI>().Object.GetBelow<Button>()!);
        var screen = play.Await<TreasureIslandUI>();
        play.WaitUntil(() => screen is { Question: not null, Panel.IsAnswered: false });
        play.Wait(1);
        yield return rig.Drawing("Treasure Island");
    }
}
