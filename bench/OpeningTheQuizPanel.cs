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

        var start = Stopwatch.GetTimestamp();
        Open();
        yield return new("Opening the quiz panel for the first time", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", Budget);
        yield return new("Opening the quiz panel", Rig.Time(Open, runs: 20, warmUp: 0).Median, "ms", Budget);

        void Open() => Quiz_Main.CreateQuizMainUI(owner, null, -1).Object.DestroyNow();
    }
}
