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

        // The missions' status comes from the server when they are first opened by hand, which is their first opening.
        play.Click("Menu_Missions");
        play.Click("Close");

        (string Name, Action OpenAndClose)[] windows = [("the calendar", Calendar), ("a cauldron", Cauldron)];
        foreach (var (name, openAndClose) in windows)
        {
            var start = Stopwatch.GetTimestamp();
            openAndClose();
            yield return new($"Opening {name} for the first time", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", Budget);
        }
        foreach (var (name, openAndClose) in windows.Prepend(("the missions", Missions)))
            yield return new($"Opening {name}", Rig.Time(openAndClose, runs: 20, warmUp: 0).Median, "ms", Budget);

        void Missions()
        {
            var window = MissionUI.CreateMissionUI(field, field);
            window.UpdateStatus(voNetworkManager.Instance._missionStatus!);
            play.Step();
            window.OnClose();
        }

        void Calendar()
        {
            var window = AttendanceUI.CreateAttendanceUI(field, field);
            window.OnTab(AttendanceUI.eTab.Attendance);
            play.Step();
            window.OnClose();
        }

        void Cauldron()
        {
            var window = ComposeUI.CreateComposeUI(play.UICanvas, play.UICanvas, 1)!;
            play.Step();
            window.OnClose(onlyCount: false);
        }
    }
}
