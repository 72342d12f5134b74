using System.Diagnostics;
using System.Globalization;

namespace Lexivo.Bench;

/// <summary>
/// The frame in which each window first shows, as a child meets it: in a game of its own that has come only through the
/// title, sign-in and hero screens, drawing every frame, and opened by the click that a child would make. No other budget
/// runs in that game first, so none of them has made anything that the window would otherwise make for itself.
/// </summary>
sealed class FirstPictures : IBudget
{
    public const string Switch = "--first-picture";

    const double Budget = 33;

    /// <summary>Each window is met in this many games, and counts with the median.</summary>
    const int Games = 3;

    /// <summary>How long a child plays on the first map before reaching for a button.</summary>
    const float BeforeReaching = 1;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Each journey ends at one window, or at two where a child meets the second inside the first.</summary>
    static readonly Dictionary<string, Action<Journey>> Journeys = new()
    {
        ["shop"] = journey => journey.Meet<ShopUI>("the shop", play => play.Click("Menu_Shop")),
        ["inventory"] = journey => journey.Meet<InventoryUI>("the inventory", play => play.Click("Menu_Bag")),
        ["collection"] = journey => journey.Meet<MonsterCollectionUI>("the collection", play => play.Click("Menu_Monsters")),
        ["battle"] = journey => journey.Meet<Quiz_Main>("the quiz panel", play => play.ClickMonster(play.Monster("Sproutling"))),
        ["cauldron"] = journey => journey.Meet<ComposeUI>("a cauldron", WalkToTheCauldron),
        ["gifts"] = journey =>
        {
            journey.Meet<GiftBox>("the gifts window", play => play.Click("Menu_Gifts"));
            journey.Meet<Attendance>("the calendar", play => play.Click("AttendanceUI_Tab_Attendance"));
        },
    };

    public IEnumerable<Figure> Measure(Rig rig)
    {
        foreach (var journey in Journeys.Keys)
        {
            var games = Enumerable.Range(0, Games).Select(_ => Travel(journey)).ToList();
            foreach (var window in games.SelectMany(game => game.Keys).Distinct())
            {
                var met = games.Select(game => game.GetValueOrDefault(window, Meeting.Missed)).ToList();
                yield return new($"Opening {window} for the first time, median of {Games} games", Median(met, meeting => meeting.Update), "ms", Budget);
                yield return new($"Drawing {window}'s first picture, median of {Games} games", Median(met, meeting => meeting.Drawing), "ms", Budget);
                yield return new($"  the slowest of those {Games}", met.Max(meeting => meeting.Drawing), "ms");
                yield return new("  the slowest picture of its first second, median", Median(met, meeting => meeting.Slowest), "ms", Budget);
                yield return new("  an ordinary picture of it, late in that second, median", Median(met, meeting => meeting.Ordinary), "ms");
                yield return new("  surfaces made in that second, of them for render textures", met.Max(meeting => meeting.Made.Surfaces), $"({met.Max(meeting => meeting.Made.RenderTargets)})");
                yield return new("  glyphs and pictures made in that second", met.Max(meeting => meeting.Made.Glyphs), $"and {met.Max(meeting => meeting.Made.Pictures)}");
            }
        }
    }

    /// <summary>Runs in the game of its own: plays one journey and prints what each window cost.</summary>
    public static int Play(string journey)
    {
        using var window = GameWindow.Open("Lexivo bench");
        using var play = Playthrough.Launch();
        var travel = new Journey(play, window);
        play.SignIn("Mina", notice: true).StartAs(0);
        play.Wait(BeforeReaching);
        Journeys[journey](travel);
        play.DrawEachFrame = null;
        return 0;
    }

    static Dictionary<string, Meeting> Travel(string journey)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FirstPictures).Assembly.Location, Switch, journey]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
            game.Kill();
        game.WaitForExit();
        return game.ExitCode != 0 ? [] : output.Result
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .Where(fields => fields.Length == 9)
            .ToDictionary(fields => fields[0], fields => new Meeting(
                Number(fields[1]), Number(fields[2]), Number(fields[3]), Number(fields[4]),
                new((int)Number(fields[5]), (int)Number(fields[6]), (int)Number(fields[7]), (int)Number(fields[8]))));
    }

    static void WalkToTheCauldron(Playthrough play)
    {
        var pot = Scenes.Find<voSpot>()!.Object.Position;
        play.WalkTo(pot.X - 1.2f);
        play.ClickInWorld(pot + Vector3.Up * 0.5f);
    }

    static double Median(IEnumerable<Meeting> meetings, Func<Meeting, double> figure)
    {
        var sorted = meetings.Select(figure).Order().ToList();
        return sorted[sorted.Count / 2];
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// What meeting a window cost: its first frame's update and drawing, the slowest drawing of its first second, and what
    /// the drawing made in that second. Beside them, the median drawing of that second's later half, once the window has
    /// popped open, tells what the machine gave an ordinary picture of it at the time.
    /// </summary>
    readonly record struct Meeting(double Update, double Drawing, double Slowest, double Ordinary, Made Made)
    {
        public static Meeting Missed => new(double.PositiveInfinity, double.PositiveInfinity, double.PositiveInfinity, double.PositiveInfinity, default);
    }

    readonly record struct Made(int Surfaces, int RenderTargets, int Glyphs, int Pictures)
    {
        public static Made SoFar => new(DrawingCounts.Surfaces, DrawingCounts.RenderTargets, DrawingCounts.Glyphs, DrawingCounts.Pictures);

        public static Made operator -(Made after, Made before) => new(
            after.Surfaces - before.Surfaces, after.RenderTargets - before.RenderTargets, after.Glyphs - before.Glyphs, after.Pictures - before.Pictures);
    }

    /// <summary>Draws every frame of a game, and times those of a window's first second.</summary>
    sealed class Journey
    {
        readonly Playthrough _play;
        readonly GameWindow _window;
        readonly List<(double Update, double Drawing)> _frames = [];
        Func<bool>? _isShown;
        bool _isRecording;
        Made _before;

        public Journey(Playthrough play, GameWindow window)
        {
            (_play, _window) = (play, window);
            play.DrawEachFrame = Draw;
        }

        /// <summary>Does what a child does to reach the window, and plays its first second.</summary>
        public void Meet<T>(string name, Action<Playthrough> reach) where T : Component
        {
            _frames.Clear();
            _isShown = () => Scenes.Find<T>() is { IsRunning: true };
            reach(_play);
            _play.WaitUntil(() => _frames.Count > 0, what: name);
            _play.Wait(1);
            (_isShown, _isRecording) = (null, false);

            var made = Made.SoFar - _before;
            var (update, drawing) = _frames[0];
            var slowest = _frames.Max(frame => frame.Drawing);
            var later = _frames[(_frames.Count / 2)..].Select(frame => frame.Drawing).Order().ToList();
            var ordinary = later[later.Count / 2];
            Console.WriteLine(FormattableString.Invariant(
                $"{name}\t{update:0.###}\t{drawing:0.###}\t{slowest:0.###}\t{ordinary:0.###}\t{made.Surfaces}\t{made.RenderTargets}\t{made.Glyphs}\t{made.Pictures}"));
        }

        void Draw(TimeSpan update)
        {
            var (before, start) = (Made.SoFar, Stopwatch.GetTimestamp());
            _window.Draw();
            var drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (!_isRecording && _isShown?.Invoke() == true)
                (_isRecording, _before) = (true, before);
            if (_isRecording)
                _frames.Add((update.TotalMilliseconds, drawing));
        }
    }
}
