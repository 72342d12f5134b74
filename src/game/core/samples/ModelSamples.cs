namespace Lexivo.Game.Samples;

/// <summary>Makes a character from its built-in template and finds its graph owner.</summary>
public sealed class ComponentTest : Component
{
    protected override void OnStart()
    {
        var owner = Resources.Require<SceneObject>("Model/Prefabs/Avatar/Vegabond").Clone().Require<GraphOwner>();

        // Its graph expects a field to walk in.
        owner.Enabled = false;
        Log.Info($"Found {owner}.");
    }
}

/// <summary>Copies a joystick into a blackboard.</summary>
public sealed class TestInput : Component
{
    public required UIJoystick _joystick;

    protected override void OnUpdate()
    {
        Require<Blackboard>().SetValue("x", _joystick.position.X);
        Require<Blackboard>().SetValue("z", _joystick.position.Y);
    }
}

/// <summary>Plays one clip after another in a character's attack slot, a clip a press.</summary>
public sealed class ChangeAnimation : Component
{
    public List<Clip> _clips = [];

    int _next;

    protected override void OnStart()
    {
        foreach (var component in Object.Components)
        {
            if (component is CharacterController or GraphOwner or voVolariBridge or CollisionDetector)
                component.Enabled = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerWentDown || _clips.Count == 0)
            return;

        var (animator, clip) = (Object.GetBelow<Animator>()!, _clips[_next++ % _clips.Count]);
        animator.Controller = animator.Controller!.Overriding(("Attack", clip));
        animator.SetInteger(Windows.AnimationParameter, (int)ePlayerAnimation.Attack);
        StopAllRoutines();
        StartRoutine(voGameUtils.DelayedAction(clip.Length, () => animator.SetInteger(Windows.AnimationParameter, (int)ePlayerAnimation.Idle)));
    }
}

/// <summary>Tweens its object to another's place.</summary>
public sealed class MoveTo : Component
{
    public required SceneObject _target;
    public float _time = 2;

    public void OnComplete() => Log.Info("OnComplete");

    protected override void OnStart()
    {
        Object.LookAt(_target.Position);
        Tween.Move(Object, _target.LocalPosition, _time).Eased(Ease.Linear).Then(Object, nameof(OnComplete));
    }
}

/// <summary>Paints its renderer red until F1 is pressed.</summary>
public sealed class @materialtest : Component
{
    Color _own;

    Material Material => Require<MeshRenderer>().Material;

    protected override void OnStart()
    {
        _own = Material.GetColor("_Color");
        Material.SetColor("_Color", Color.Red);
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.F1))
            Material.SetColor("_Color", _own);
    }
}

/// <summary>Glides along x from 10 to 20 in five seconds.</summary>
public sealed class voSmoothStepTest : Component
{
    float _elapsed;

    protected override void OnUpdate()
    {
        _elapsed += Time.Delta;
        Object.LocalPosition = Object.LocalPosition with { X = float.Lerp(10, 20, Ease.InOut.At(float.Clamp01(_elapsed / 5))) };
    }
}

/// <summary>Says what a press through its camera hits.</summary>
public sealed class Picking : Component
{
    public required Camera _camera;

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown && Physics.Raycast(_camera.ScreenToRay(Input.Pointer), LayerMask.All) is { } hit)
            Log.Info(hit.Object.Name);
    }
}

/// <summary>Applies a stored set of values to its blackboard, if the blackboard has a variable for each.</summary>
public sealed class PresetTest : Component
{
    public (string Name, float Value)[] _preset = [];

    protected override void OnStart()
    {
        var blackboard = Require<Blackboard>();
        var fits = _preset.All(entry => blackboard.Has(entry.Name));
        foreach (var (name, value) in fits ? _preset : [])
            blackboard.SetValue(name, value);
        Log.Info(fits ? "The preset is applied." : "The preset does not fit.");
    }
}
