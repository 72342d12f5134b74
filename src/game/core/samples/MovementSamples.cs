namespace Lexivo.Game.Samples;

/// <summary>The keys that the movement samples answer to.</summary>
static class Axes
{
    public static float Horizontal => Between(Key.Left, Key.Right) + Between(Key.A, Key.D);
    public static float Vertical => Between(Key.Down, Key.Up) + Between(Key.S, Key.W);
    public static Vector3 Ground => new Vector3(Horizontal, 0, Vertical).Normalized;
    public static bool Jump => Input.WentDown(Key.Space);
    public static bool Dash => Input.WentDown(Key.Shift);

    public static float Between(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}

/// <summary>Walks a character controller.</summary>
public class Move : Component
{
    public float speed = 6;

    protected override void OnUpdate() => Require<CharacterController>().Move(Velocity() * Time.Delta);

    protected virtual Vector3 Velocity() => Axes.Ground * speed;
}

/// <summary>Walks, jumps and falls with a character controller.</summary>
public sealed class CharacterControllerMove : Move
{
    public float jumpSpeed = 8;
    public float gravity = 20;

    float _rise;

    protected override Vector3 Velocity()
    {
        if (Require<CharacterController>().IsGrounded)
            _rise = Axes.Jump ? jumpSpeed : 0;
        _rise -= gravity * Time.Delta;
        return base.Velocity() + Vector3.Up * _rise;
    }
}

/// <summary>Walks, jumps and dashes with a rigid body.</summary>
public sealed class RigidbodyCharacter : Component
{
    public float Speed = 5;
    public float JumpHeight = 2;
    public float GroundDistance = 0.2f;
    public float DashDistance = 5;
    public float Drag = 6;

    Vector3 _dash;

    bool IsGrounded =>
        Physics.Raycast(new(Object.Position + Vector3.Up * GroundDistance, Vector3.Down), LayerMask.Of(Layer.Ground), 2 * GroundDistance) is not null;

    protected override void OnUpdate()
    {
        if (Axes.Ground != Vector3.Zero)
            Object.Forward = Axes.Ground;
        if (Axes.Jump && IsGrounded)
            Require<RigidBody>().AddForce(Vector3.Up * MathF.Sqrt(-2 * JumpHeight * Physics.Gravity.Y), ForceMode.VelocityChange);

        // A speed that dies away at this rate covers exactly the distance.
        if (Axes.Dash)
            _dash = Object.Forward * DashDistance * Drag;
    }

    protected override void OnPhysicsStep()
    {
        _dash /= 1 + Drag * Time.Delta;
        Require<RigidBody>().MovePosition(Object.Position + (Axes.Ground * Speed + _dash) * Time.Delta);
    }
}

/// <summary>Pushes a body along x.</summary>
public sealed class PlayerController : Component
{
    public float force = 10;

    protected override void OnPhysicsStep() => Require<RigidBody>().AddForce(Vector3.Right * Axes.Horizontal * force);
}

/// <summary>Sets a body's speed along x.</summary>
public sealed class InputMove2D : Component
{
    public float speed = 3;

    protected override void OnPhysicsStep() => Require<RigidBody>().Velocity = Require<RigidBody>().Velocity with { X = Axes.Horizontal * speed };
}

/// <summary>Slides its object along x with the arrow keys.</summary>
public class InputMove3D : Component
{
    public float speed = 3;

    protected virtual float Direction => Axes.Horizontal;

    protected override void OnUpdate() => Object.Position += Vector3.Right * Direction * speed * Time.Delta;
}

/// <summary>Slides a camera along x with the arrow keys.</summary>
public sealed class MoveCameraTest : InputMove3D;

/// <summary>Slides a camera along x with F1 and F2.</summary>
public sealed class CameraMoveTest : InputMove3D
{
    protected override float Direction => Axes.Between(Key.F1, Key.F2);
}
