namespace Lexivo.Bench;

/// <summary>The quiz panel holds a template for every code, which makes it the largest window to open.</summary>
sealed class OpeningTheQuizPanel : IBudget
{
    const double Budget = 33;

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.OnStage();
        var owner = play.UIRoot.Require<Panel>();
        rig.Window.Draw();

        // Its first opening and first picture are timed in a game of their own, as a battle opens it, so here the first is
        // left out.
        yield return new("Opening the quiz panel again", Rig.Time(Open, runs: 20, warmUp: 1).Median, "ms", Budget);

        void Open() => Quiz_Main.CreateQuizMainUI(owner, null, -1).Object.DestroyNow();
    }
}
