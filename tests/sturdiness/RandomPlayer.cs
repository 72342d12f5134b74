/*
 * Plays the game with random input drawn from one seeded Random, so the order of the draws is part
 * of what a seed stands for. Act signs in while the login form can be reached, otherwise hands
 * over to Fiddle for one random move, and then waits a random while. GetsBack repeats Act until
 * IsFreeInTheField holds. Some moves leave a line in _recent, which Trail joins for the report.
 */
namespace Lexivo.Tests;

/// <summary>A child who presses everything: any control in reach, things in the world, keys, drags and the wheel.</summary>
sealed class RandomPlayer(Playthrough play, int seed)
{
    static readonly string[] Phrases = ["hello", "[FF0000]{0}", "안녕", "", "a very long line that goes on and on and on and on and on"];
    static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Enter, Key.Tab, Key.Backspace];

    readonly Random _dice = new(seed);
    readonly Queue<string> _recent = [];

    /// <summary>The last things it did, for the report of a failure.</summary>
    public string Trail => string.Join('\n', _recent);

    /// <summary>Nothing is in the way of walking.</summary>
    public bool IsFreeInTheField =>
        Lexivo_Map.Instance.Exists()
        && GameManager.Instance is { _roomType: eRoomType.Field, _quizClosing: false, _called: false }
        && voEntityManager.Instance.Avatar is not null
        && voGameUtils.GetSceneObject(play.Avatar)?.Get<GraphOwner>() is { IsRunning: true, CurrentState: "Idle" }
        && !voGraphUtils.GetValue<SceneObject>(play.Avatar, Var.Target).Exists()
        && Interface.WidgetAt(Vector2.Zero) is null;

    /// <summary>Plays on without cutting the connection until nothing is in the way of walking, or the game has quit.</summary>
    public bool GetsBack(int acts)
    {
        for (var act = 0; act < acts && !App.IsQuitting && !IsFreeInTheField; act++)
            Act(cutsConnections: false);
        // Asked afresh, because the loop also ends when the acts run out or the game is quitting.
        return IsFreeInTheField;
    }

    public void Act(bool cutsConnections)
    {
        if (Scenes.Find<LoginUI>() is { } form && Playthrough.CanReach(form._id))
        {
            Note("sign in");
            play.TypeCredentials("Mina");
        }
        else
        {
            Fiddle(cutsConnections);
        }
        play.Wait(Pick([0, 0, 0.1f, 0.4f, 1.5f]));
    }

    void Fiddle(bool cutsConnections)
    {
        // The first case that fits wins, so a failed guard falls through to a later range. A 0
        // without leave to cut connections becomes a click, a 130 with nothing worth tapping
        // becomes a drag, and a 188 with no text input focused ends in the default key press.
        switch (_dice.Next(200))
        {
            case 0 when cutsConnections:
                Note("cut the connection");
                play.Server.DropConnections();
                break;
            case < 120:
                ClickAControl();
                break;
            case < 150 when Camera.Main is not null && Scenes.FindAll<Collider>().FindAll(IsWorthATap) is [_, ..] things:
                var thing = Pick(things);
                Note($"tap {thing.Object}");
                play.ClickInWorld(thing.Bounds.Center);
                break;
            case < 180:
                Note("drag");
                play.Drag(Anywhere(), Anywhere(), frames: _dice.Next(2, 50));
                break;
            case < 185:
                play.Wheel(Anywhere(), _dice.Next(-3, 4));
                break;
            case < 192 when TextInput.Focused is { IsReachable: true }:
                Note("type");
                play.Type(Pick(Phrases));
                break;
            default:
                var key = Pick(Keys);
                play.SetKey(key, down: true);
                play.Wait(0.3f);
                play.SetKey(key, down: false);
                break;
        }
    }

    void ClickAControl()
    {
        // The reach test applies to all three kinds, since the "or" pattern binds tighter than
        // "&&". With no match it does nothing, and Act still waits.
        if (Scenes.FindAll<Component>().FindAll(each => each is Control or TextInput or Slider && Playthrough.CanReach(each)) is not [_, ..] controls)
            return;

        var control = Pick(controls);
        Note($"click {control.Object}");
        // One draw in four clicks twice. The control is checked before each click because the
        // first may have destroyed it.
        for (var clicks = Pick([1, 1, 1, 2]); clicks > 0 && control.Exists(); clicks--)
            play.ClickAt(Playthrough.CenterOf(control));
    }

    static bool IsWorthATap(Collider thing) =>
        thing.Object.Layer is Layer.Monster or Layer.Portal or Layer.Ladder or Layer.Spot or Layer.Avatar
        && Screen.Area.Contains(Playthrough.OnScreen(thing.Bounds.Center));

    Vector2 Anywhere() => Screen.Area.At(new(_dice.NextSingle(), _dice.NextSingle()));

    T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    void Note(string what)
    {
        _recent.Enqueue($"{Time.Now:0.00} {Scenes.Current}: {what}");
        // Keeps the trail to the last 14 notes.
        if (_recent.Count > 14)
            _recent.Dequeue();
    }
}
