namespace Lexivo.Game;

/// <summary>Keeps its object upright and unmirrored, whatever carries it.</summary>
public sealed class HoldRotation : Component
{
    protected override void OnLateUpdate() => (Object.Rotation, Object.LocalScale) = (Quaternion.Identity, Vector3.One);
}

/// <summary>Stays in front of or behind another object.</summary>
public sealed class Follow2D : Component
{
    public SceneObject? _target;

    protected override void OnLateUpdate()
    {
        if (_target.Exists())
            Object.Position = _target.Position with { Z = Object.Position.Z };
    }
}

/// <summary>Scrolls the texture of its renderer.</summary>
public sealed class TextureOffset : Component
{
    public Vector2 speed;
    public Vector2 offset;

    Material? _material;

    protected override void OnStart() => _material = Get<Renderer>()?.Material;

    protected override void OnUpdate()
    {
        offset = new(Scroll(offset.X, speed.X), Scroll(offset.Y, speed.Y));
        _material?.TextureOffset = offset;
    }

    static float Scroll(float from, float speed) => (from + speed * Time.Delta) switch
    {
        < -1 and var to when speed < 0 => to + 1,
        > 1 and var to when speed > 0 => to - 1,
        var to => to,
    };
}
