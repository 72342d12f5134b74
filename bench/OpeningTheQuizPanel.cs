using System.Diagnostics;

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

        var start = Stopwatch.GetTimestamp();
        var panel = Quiz_Main.CreateQuizMainUI(owner, null, -1);
        yield return new("Opening the quiz panel for the first time", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", Budget);
        yield return rig.FirstPicture("the quiz panel", Budget);
        panel.Object.DestroyNow();

        yield return new("Opening the quiz panel", Rig.Time(Open, runs: 20, warmUp: 0).Median, "ms", Budget);

        void Open() => Quiz_Main.CreateQuizMainUI(owner, null, -1).Object.DestroyNow();
    }
}
