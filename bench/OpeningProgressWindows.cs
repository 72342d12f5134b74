using System.Diagnostics;

namespace Lexivo.Bench;

/// <summary>Opening the missions, the gifts with their calendar, and a cauldron.</summary>
sealed class OpeningProgressWindows : IBudget
{
    const double Budget = 33;

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        var field = FieldUI.Instance!;
        rig.Play(play, seconds: 1);

        // The missions' status comes from the server when they are first opened by hand, which is their first opening.
        play.Click("Menu_Missions");
        play.Click("Close");

        (string Name, Func<Action> Open)[] windows = [("the calendar", Calendar), ("a cauldron", Cauldron)];
        foreach (var (name, open) in windows)
        {
            var start = Stopwatch.GetTimestamp();
            var close = open();
            yield return new($"Opening {name} for the first time", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", Budget);
            yield return rig.FirstPicture(name, Budget);
            close();
        }
        foreach (var (name, open) in windows.Prepend(("the missions", Missions)))
            yield return new($"Opening {name}", Rig.Time(() => open()(), runs: 20, warmUp: 0).Median, "ms", Budget);

        // Each opens its window, plays the frame that shows it, and hands back how to close it.
        Action Missions()
        {
            var window = MissionUI.CreateMissionUI(field, field);
            window.UpdateStatus(voNetworkManager.Instance._missionStatus!);
            play.Step();
            return window.OnClose;
        }

        Action Calendar()
        {
            var window = AttendanceUI.CreateAttendanceUI(field, field);
            window.OnTab(AttendanceUI.eTab.Attendance);
            play.Step();
            return window.OnClose;
        }

        Action Cauldron()
        {
            var window = ComposeUI.CreateComposeUI(play.UICanvas, play.UICanvas, 1)!;
            play.Step();
            return () => window.OnClose(onlyCount: false);
        }
    }
}
