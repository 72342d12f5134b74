using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>
/// The shipped program in a real window on the real clock, played through xdotool. It is watched through its log, where it
/// tells which scene is up and where the controls are; a control goes by its object's name. A logged error fails the test.
/// </summary>
public sealed class ShippedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Clicks that come faster than frames queue up, and a late one would land on the next window's "Again".
    static readonly TimeSpan BetweenClicks = TimeSpan.FromMilliseconds(200);

    readonly VirtualDisplay _display = new(1280, 720);
    readonly Process _process;
    readonly string _logFile;
    readonly long _logStart;
    readonly List<string> _said = [];

    /// <summary>Unless the options name other servers, it starts a practice server on a free port.</summary>
    public ShippedGame(string dataFolder, params string[] options)
        : this(dataFolder, temporaryFolder: null, options)
    {
    }

    ShippedGame(string dataFolder, string? temporaryFolder, string[] options)
    {
        _logFile = Path.Combine(temporaryFolder ?? dataFolder, "lexivo.log");
        _logStart = File.Exists(_logFile) ? new FileInfo(_logFile).Length : 0;
        string[] port = options.Contains("--port") ? [] : ["--port", "0"];
        var start = _display.Prepare("dotnet", [typeof(GameWindow).Assembly.Location, "--data", dataFolder, "--trace-controls", .. port, .. options]);
        start.RedirectStandardError = true;
        if (temporaryFolder is not null)
            start.Environment["TMPDIR"] = temporaryFolder;
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_said)
            {
                if (line.Data is { } text)
                    _said.Add(text);
            }
        };
        _process.BeginErrorReadLine();
    }

    /// <summary>A game whose data folder cannot take its log, which it then keeps in the temporary folder.</summary>
    public static ShippedGame WithTemporaryFolder(string temporaryFolder, string dataFolder, params string[] options) =>
        new(dataFolder, temporaryFolder, options);

    /// <summary>The lines that the game has written to the terminal; all of them once it has exited.</summary>
    public string[] Said
    {
        get
        {
            lock (_said)
                return [.. _said];
        }
    }

    /// <summary>What this run has logged.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(_logFile))
                return "";

            using var reader = new StreamReader(new FileStream(_logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite) { Position = _logStart });
            return reader.ReadToEnd();
        }
    }

    /// <summary>The practice server that this game has started, for another to join.</summary>
    public Uri Server => new(Await(() => Regex.Match(Log, Milestones.ServerStarted + @" (\S+)\s")).Groups[1].Value);

    /// <summary>The other players that this game shows, as " MODEL@X;" each.</summary>
    public string Players => Latest(ControlTrace.PlayersHeading).TrimEnd();

    /// <summary>The controls that were last within reach.</summary>
    public List<(string Name, int X, int Y)> Controls => Places(ControlTrace.Heading);

    public List<(string Name, int X, int Y)> Monsters => Places(ControlTrace.MonstersHeading);

    /// <summary>The ladders, portals and cauldrons on screen, each with the middle and the size of the box that takes a tap.</summary>
    public List<(string Kind, int X, int Y, int Width, int Height)> Things =>
    [
        .. Regex.Matches(Latest(ControlTrace.ThingsHeading), @" (\w+)@(-?\d+),(-?\d+) (\d+)x(\d+);").Select(thing =>
            (thing.Groups[1].Value, int.Parse(thing.Groups[2].Value), int.Parse(thing.Groups[3].Value), int.Parse(thing.Groups[4].Value), int.Parse(thing.Groups[5].Value))),
    ];

    /// <summary>The avatar's movement state, such as "Idle" or "Ladder".</summary>
    public string AvatarState => Latest(ControlTrace.AvatarStateHeading).Trim();

    /// <summary>The letters, carts and floors of a lobby game, by what they show.</summary>
    public List<(string Name, int X, int Y)> Sights => Places(SightTrace.SightsHeading);

    public (int X, int Y) Avatar =>
        Regex.Match(Latest(SightTrace.AvatarHeading), @" (\d+),(\d+)") is { Success: true } at ? (int.Parse(at.Groups[1].Value), int.Parse(at.Groups[2].Value)) : default;

    /// <summary>Such as " near cart A holding C", or "" with empty hands and nothing within reach.</summary>
    public string Hands => Latest(SightTrace.HandsHeading).TrimEnd();

    /// <summary>The answer that the question on screen asks for, or "" while there is none.</summary>
    public string Asked => Latest(SightTrace.AskedHeading).Trim();

    /// <summary>Saves the window as <c>artifacts/screens/NAME.png</c>, when pictures are asked for.</summary>
    public void Picture(string name)
    {
        if (Photographer.WindowSize is not null)
            _display.Save(Repository.PathOf($"artifacts/screens/{name}.png"));
    }

    public void AwaitLog(string text) => WaitUntil(() => Log.Contains(text), text);

    public void AwaitScene(string name) => AwaitLog(Milestones.Scene(name));

    /// <summary>Waits until this scene is the one on screen now, as when the game comes back to one that it has shown before.</summary>
    public void AwaitBackIn(string name) => WaitUntil(() => SinceTheLatestScene().StartsWith(Milestones.Scene(name), StringComparison.Ordinal), name);

    /// <summary>Waits until the control is within reach and at rest, and clicks it with no time between press and release.</summary>
    public void Click(string control)
    {
        var place = AwaitControl($"{Regex.Escape(ControlTrace.FocusMark)}?{Regex.Escape(control)}");
        ClickAt(int.Parse(place.Groups[1].Value), int.Parse(place.Groups[2].Value));
    }

    /// <summary>In pixels from the top left of the 1280 × 720 window.</summary>
    public void ClickAt(int x, int y) => _display.Do("mousemove", $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

    /// <summary>Holds the button down at a point until something has come true.</summary>
    public void HoldAt(int x, int y, Func<bool> until)
    {
        _display.Do("mousemove", $"{x}", $"{y}", "mousedown", "1");
        WaitUntil(until);
        _display.Do("mouseup", "1");
    }

    /// <summary>Holds a key down until something has come true.</summary>
    public void Hold(string key, Func<bool> until)
    {
        _display.Do("keydown", key);
        WaitUntil(until);
        _display.Do("keyup", key);
    }

    /// <summary>Waits until this input has the focus, and types.</summary>
    public void Type(string input, string text)
    {
        AwaitControl(Regex.Escape(ControlTrace.FocusMark + input));
        _display.Do("type", "--", text);
    }

    /// <summary>A key by its X name, such as "Tab" or "Return".</summary>
    public void Press(string key) => _display.Do("key", key);

    /// <summary>From the launch to "CharacterSelect", as a new user would.</summary>
    public void SignIn(string name, bool isNew = true)
    {
        BeginSignIn(name, isNew);
        AwaitScene("CharacterSelect");
    }

    /// <summary>Goes through the sign-in up to the questions' download.</summary>
    public void BeginSignIn(string name, bool isNew = true)
    {
        Click("NoticeUI_Close");
        Type("LoginUI_ID", isNew ? name : "");
        Press("Tab");
        Type("LoginUI_Password", TestServer.Password);
        Press("Return");
        if (isNew)
        {
            Type("NicknameUI_Name", name);
            Press("Return");
            Dismiss();
            AwaitControl("NicknameUI_Check");
            Press("Return");
            Dismiss();
        }
        Click("ProductUI_Go");
    }

    /// <summary>
    /// From the field, walks right until a monster is clear of the menu, challenges it and plays the battle out until the
    /// field's menu is back. From outside nobody knows the answers, so every button gets its turn, and either ending will do.
    /// </summary>
    public void FightBlindly()
    {
        const int ClearOfTheMenu = 1000;
        HoldAt(760, 660, until: () => Monsters.Any(monster => monster.X < ClearOfTheMenu));
        var (_, x, y) = Monsters[0];
        ClickAt(x, y);
        WaitUntil(() => Offers("Pause"));

        var turn = 0;
        WaitUntil(() =>
        {
            var controls = Controls;
            var presses = controls.RemoveAll(control => control.Name == "Pause") > 0
                ? controls
                : controls.FindAll(control => control.Name is "Ok" or "Result_Leave");
            if (presses.Count > 0)
                ClickAt(presses[++turn % presses.Count].X, presses[turn % presses.Count].Y);
            Thread.Sleep(BetweenClicks);
            return Offers("Settings");
        });
    }

    /// <summary>Whether a control whose name contains the text is within reach.</summary>
    public bool Offers(string name) => Controls.Any(control => control.Name.Contains(name));

    /// <summary>Clicks the shared popup's OK, once that is all there is to click.</summary>
    public void Dismiss()
    {
        AwaitControl($"(?<={ControlTrace.Heading} )Ok", then: "$");
        Click("Ok");
    }

    /// <summary>What the program holds in memory now, server included.</summary>
    public long WorkingSet
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(15))
        {
            if (_process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain for: {what}\n{Log}");
        }
    }

    /// <summary>Asks the game to quit, and checks that it does so cleanly.</summary>
    public void Quit()
    {
        _process.Terminate();
        AwaitExit();
    }

    /// <summary>Ends the game at once, as a crash or a pulled plug would: SIGKILL, with no chance to tidy up.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void AwaitExit(int code = 0)
    {
        Assert.True(_process.WaitForExit(Patience), $"The game goes on.\n{Log}");
        _process.WaitForExit();
        Assert.Equal(code, _process.ExitCode);
        Assert.DoesNotContain("[ERR]", Log);
    }

    public void Dispose()
    {
        _process.Terminate();
        _process.Dispose();
        _display.Dispose();
    }

    /// <summary>What follows the heading in the last whole line that has it.</summary>
    string Latest(string heading) =>
        Log.Split('\n')[..^1].LastOrDefault(line => line.Contains(heading))?.Split(heading)[1] ?? "";

    List<(string Name, int X, int Y)> Places(string heading) =>
    [
        .. Regex.Matches(Latest(heading), @" ([^;@]+)@(\d+),(\d+);")
            .Select(place => (place.Groups[1].Value, int.Parse(place.Groups[2].Value), int.Parse(place.Groups[3].Value))),
    ];

    /// <summary>Waits until the control is within reach and at rest.</summary>
    public Match AwaitControl(string name, string then = "") => Await(() => Regex.Match(LatestTrace(), $@" {name}@(\d+),(\d+);{then}"), name);

    Match Await(Func<Match> look, [CallerArgumentExpression(nameof(look))] string what = "")
    {
        var match = Match.Empty;
        WaitUntil(() => (match = look()).Success, what);
        return match;
    }

    /// <summary>The scene on screen now lists its own controls: those of a scene that has gone can no longer be clicked.</summary>
    string LatestTrace() => SinceTheLatestScene().Split('\n')[..^1].LastOrDefault(line => line.Contains(ControlTrace.Heading)) ?? "";

    string SinceTheLatestScene()
    {
        var log = Log;
        var latest = SceneShown.Match(log);
        return latest.Success ? log[latest.Index..] : log;
    }

    static readonly Regex SceneShown = new(Regex.Escape(Milestones.Scene("_")).Replace("_", @"\S+"), RegexOptions.RightToLeft);
}
