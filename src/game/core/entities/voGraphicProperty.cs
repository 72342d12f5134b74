namespace Lexivo.Game;

/// <summary>Binds an entity to its model in the scene, and gives the model back to the pool when it is deactivated.</summary>
public sealed class voGraphicProperty : voProperty
{
    /// <summary>The model's root. Setting it also finds its animator and its rigid body.</summary>
    public SceneObject? SceneObject
    {
        get => field.OrNull();
        set => (field, Animator, Rigidbody) = (value, value?.GetBelow<Animator>(), value?.Get<RigidBody>());
    }

    public string PathName { get; set; } = "";
    public float AnimatorSpeedWhenBeforePause { get; set; } = 1;

    public Animator? Animator
    {
        get => field.OrNull();
        private set;
    }

    public RigidBody? Rigidbody
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The model, for those who cannot do without it.</summary>
    public SceneObject Transform => SceneObject ?? throw new InvalidOperationException($"{Entity} has no model.");

    /// <summary>Setting it sets that of the whole model.</summary>
    public int Layer
    {
        get => Transform.Layer;
        set => Transform.OnLayer(value);
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            if (Rigidbody is { } body)
                body.Position = value;
            else
                Transform.Position = value;
        }
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Always zero without a rigid body.</summary>
    public Vector3 Velocity
    {
        get => Rigidbody?.Velocity ?? Vector3.Zero;
        set => Rigidbody?.Velocity = value;
    }

    public Vector3 LossyScale => Transform.WorldScale;

    public Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Quaternion LocalRotation
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public Vector3 LocalScale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    public void SetActive(bool active) => SceneObject?.SetActive(active);

    /// <summary>Adds one unless the model has one.</summary>
    public T AddComponent<T>() where T : Component, new() => Transform.GetOrAdd<T>();

    public T? GetComponent<T>() where T : class => SceneObject?.Get<T>();

    public override void OnActivate()
    {
    }

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        if (SceneObject is not { } model)
            return;

        // From here on the model may be somebody else's.
        SceneObject = null;
        voObjectPool.Instance.Restore(model);
    }

    public void ShowHit()
    {
    }

    public void ShowDissolve()
    {
    }

    public void Fadein()
    {
    }

    public void Fadeout()
    {
    }
}
