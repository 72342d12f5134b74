using Lexivo.Game;
using Lexivo.Protocol;

namespace Lexivo.Desktop;

/// <summary>
/// Logs what the pointer and the keys can reach whenever that has changed and come to rest, so that a program outside
/// can play the game without guessing. Only objects' names are written, never what they show, except for what a player
/// sees in the lobby games (see <see cref="SightTrace"/>).
/// </summary>
public sealed class ControlTrace
{
    /// <summary>Is followed by " NAME@X,Y;" for each control, in pixels from the window's top left.</summary>
    public const string Heading = "Within reach:";

    /// <summary>Precedes the name of the input that has the focus.</summary>
    public const string FocusMark = "*";

    /// <summary>Is followed by " MODEL@X;" for each other player in the room, in whole units of the map.</summary>
    public const string PlayersHeading = "Also here:";

    /// <summary>Is followed by " MODEL@X,Y;" for each monster on screen, to the nearest few pixels.</summary>
    public const string MonstersHeading = "Monsters in view:";

    /// <summary>
    /// Is followed by " KIND@X,Y WxH;" for each ladder, portal and cauldron on screen: the middle and the size of the box
    /// that takes a tap on it, in pixels from the window's top left, the middle to the nearest few pixels.
    /// </summary>
    public const string ThingsHeading = "Things in view:";

    /// <summary>Is followed by the name of the avatar's movement state, such as "Idle" or "Ladder".</summary>
    public const string AvatarStateHeading = "Avatar state:";

    const int Grain = 20;

    readonly SightTrace _sights = new();
    string _players = "";
    string _monsters = "";
    string _things = "";
    string _avatarState = "";
    string _previous = "";
    string? _logged;

    /// <summary>Each scene's controls are logged once they are at rest, even where they are the same as the last scene's.</summary>
    public ControlTrace() => Scenes.Loaded += _ => _logged = null;

    public void Look()
    {
        var now = string.Concat(Scenes.FindAll<Component>().Where(each => each is Control { Interactable: true, IsRunning: true } or TextInput).Select(Describe));
        if (now == _previous && now != _logged)
            Log.Info(Heading + (_logged = now));
        _previous = now;

        var players = string.Concat(voEntityManager.Instance?.GetEntities(eCategory.Player).Select(Describe) ?? []);
        if (players != _players)
            Log.Info(PlayersHeading + (_players = players));

        var monsters = string.Concat(voEntityManager.Instance?.GetEntities(eCategory.Monster).Select(Locate) ?? []);
        if (monsters != _monsters)
            Log.Info(MonstersHeading + (_monsters = monsters));

        var things = Camera.Main is { } camera ? string.Concat(StillThings.OnScreen(camera).Select(Locate)) : "";
        if (things != _things)
            Log.Info(ThingsHeading + (_things = things));

        var avatar = voEntityManager.Instance?.Avatar is { } mine ? $" {voGraphUtils.GetValue<eCharacterState>(mine, Var.CharacterState)}" : "";
        if (avatar != _avatarState)
            Log.Info(AvatarStateHeading + (_avatarState = avatar));

        _sights.Look();
    }

    static string Locate(voEntity monster)
    {
        if (voGameUtils.GetSceneObject(monster) is not { } model || Camera.Main is not { } camera)
            return "";

        var pixel = camera.WorldToScreen(model.Position + Vector3.Up * 0.4f).XY;
        var (x, y) = ((int)pixel.X / Grain * Grain, (int)(Screen.Height - pixel.Y) / Grain * Grain);
        return Screen.Area.Contains(Screen.ToInterface(pixel)) ? FormattableString.Invariant($" {model.Name}@{x},{y};") : "";
    }

    static string Locate((StillThing Kind, SceneObject Thing, Rect Box) seen)
    {
        var (middle, size) = (seen.Box.Center, seen.Box.Size);
        var (x, y) = ((int)middle.X / Grain * Grain, (int)(Screen.Height - middle.Y) / Grain * Grain);
        return FormattableString.Invariant($" {seen.Kind}@{x},{y} {size.X:0}x{size.Y:0};");
    }

    static string Describe(voEntity player) =>
        FormattableString.Invariant($" {voGameUtils.GetSceneObject(player)?.Name}@{(int)voGameUtils.GetPosition(player).X};");

    static string Describe(Component control)
    {
        var center = control.Get<Widget>()?.Bounds.Center ?? control.Object.Position.XY;
        if (Interface.WidgetAt(center)?.Object.IsWithin(control.Object) != true)
            return "";

        var pixel = Screen.ToPixels(center);
        var mark = control == TextInput.Focused ? FocusMark : "";
        return FormattableString.Invariant($" {mark}{control.Object.Name}@{pixel.X:0},{Screen.Height - pixel.Y:0};");
    }
}
