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

        // Each window's first opening and first picture are timed in a game of their own, so here the first is left out.
        (string Name, Func<Action> Open)[] windows = [("the missions", Missions), ("the calendar", Calendar), ("a cauldron", Cauldron)];
        foreach (var (name, open) in windows)
            yield return new($"Opening {name} again", Rig.Time(() => open()(), runs: 20, warmUp: 1).Median, "ms", Budget);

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
