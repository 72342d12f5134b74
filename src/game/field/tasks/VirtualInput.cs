namespace Lexivo.Game;

/// <summary>Feeds the arrow keys or WASD into the blackboard, and the on-screen stick while none of them is held.</summary>
public abstract class AxesInput : ActionTask
{
    protected SceneObject? Stick { get; private set; }

    protected abstract Vector2? Tilt { get; }

    protected override void OnEnter() => Stick = Scenes.FindTagged(Tag.Joystick);

    protected override void OnUpdate()
    {
        var axes = new Vector2(Axis(Key.A, Key.Left, Key.D, Key.Right), Axis(Key.S, Key.Down, Key.W, Key.Up));
        if (axes == Vector2.Zero)
            axes = Tilt ?? axes;
        Blackboard.SetValue(Var.InputX, axes.X);
        Blackboard.SetValue(Var.InputZ, axes.Y);
    }

    static float Axis(Key less, Key alsoLess, Key more, Key alsoMore) =>
        Input.IsHeld(less) || Input.IsHeld(alsoLess) ? -1 : Input.IsHeld(more) || Input.IsHeld(alsoMore) ? 1 : 0;
}

/// <summary>Axes from the keys or a <see cref="UIJoystick"/>.</summary>
public sealed class VirtualInput : AxesInput
{
    protected override Vector2? Tilt => Stick?.Get<UIJoystick>() is { } stick ? new Vector3(stick.position, 0).Normalized.XY : null;
}

/// <summary>Axes from the keys or a <see cref="FloatingJoystick"/>.</summary>
public sealed class VirtualInputCanvas : AxesInput
{
    protected override Vector2? Tilt => Stick?.Get<FloatingJoystick>()?.Axes;
}
