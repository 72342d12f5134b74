/*
 * Keeps an object's placement relative to its parent and derives world-space values from it. Local
 * changes go through Change, which marks the cached matrix stale here and below; ToWorld rebuilds
 * it on the next read, asking the parent first. World-space setters convert their value through
 * the parent and store the local result. Position changes also keep the smoothing state up to
 * date.
 */
namespace Lexivo.Engine;

public sealed partial class SceneObject
{
    Vector3 _localPosition;
    Matrix4x4 _toWorld;
    bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition)
                return;

            // Runs before the new position is stored, so Record still sees the old one. A move
            // outside recording, or while inactive, drops smoothing instead.
            if (!IsActiveInScene || !World.Current.Smoothing.IsRecording)
                IsSmoothed = false;
            else if (!IsSmoothed)
                World.Current.Smoothing.Record(this);
            ShowAt(value);
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    /// <summary>A negative component mirrors.</summary>
    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from the root down, which ignores any shear.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            // Dividing undoes the ancestors' scale: a world scale of 3 under an inherited 2 is
            // stored as 1.5. If an inherited axis is zero the division has no usable result, so
            // the value is stored as given.
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? value : value / inherited;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Takes row vectors from this object's space to the world's.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_isStale)
                Recompute();
            // Refers to the cache itself, so copy the matrix to keep it across later changes.
            return ref _toWorld;
        }
    }

    internal bool IsSmoothed { get; set; }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>
    /// A matrix flattened by a zero scale has no inverse; such points map to the local origin.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Looking(point - Position, up ?? Vector3.Up);

    /// <summary>Puts the object exactly on its parent: no offset, no turn, scale one.</summary>
    public void ResetPlacement() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Moves the object without touching IsSmoothed or recording anything, unlike the LocalPosition
    /// setter.
    /// </summary>
    internal void ShowAt(Vector3 localPosition) => Change(ref _localPosition, localPosition);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    void Invalidate()
    {
        // A matrix is only computed after its parent's, so everything below a stale object is stale already.
        if (_isStale)
            return;

        _isStale = true;
        // Walks the raw list, so doomed children that are still linked are marked too.
        foreach (var child in _children)
            child.Invalidate();
    }

    void Recompute()
    {
        // With row vectors the leftmost factor applies first: scale, then rotation. Translation is
        // set afterwards so that neither affects it, and the parent's matrix comes last. Local X 1
        // under an unrotated parent at X 10 with scale 2 lands at 12.
        _toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _toWorld.Translation = _localPosition;
        if (Parent is not null)
            _toWorld *= Parent.ToWorld;
        _isStale = false;
    }
}
