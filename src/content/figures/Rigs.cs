namespace Lexivo.Content;

/// <summary>
/// The roots of heroes and monsters: the components that make a figure live in a map, and the order of children that the
/// game relies on. Neither has a "root" joint, so effects are placed from the model itself, which is never turned.
/// </summary>
public static class Rigs
{
    /// <summary>The turn at which a figure heads right with its face still in view.</summary>
    public const float SideAngle = CharacterModel.SideAngle;

    const float HeroHeight = 1.2f;
    const float HeroRadius = 0.3f;
    const float PreviewAngle = 165;

    /// <summary>The way to the foe, in the space of a body that stands at <see cref="SideAngle"/>.</summary>
    public static readonly Vector3 Ahead = Quaternion.Euler(0, -SideAngle, 0) * Vector3.Right;

    /// <summary>Exactly three children: the mini-games append theirs after these, and remove them by index.</summary>
    public static SceneObject Hero(SceneObject figure, AnimatorController clips, SceneObject sounds) =>
        Root(eCategory.Avatar, graph: null, Body(figure, clips).Holding(Voice(sounds)), PreviewPose(scale: 1), Shadow(HeroRadius * 1.15f))
            .With(Controller(HeroHeight, HeroRadius), new RigidBody { IsKinematic = true, UseGravity = false }, new CollisionDetector());

    /// <summary>A map makes it a placed monster by setting its bridge's category.</summary>
    public static SceneObject Monster(SceneObject figure, AnimatorController clips, SceneObject sounds, float height, float radius) =>
        Root(
                eCategory.None, Resources.Require<Graph>(CharacterAssets.MonsterGraph),
                Body(figure, clips), Voice(sounds), PreviewPose(MathF.Min(1.2f, HeroHeight / height)), Shadow(radius))
            .With(Controller(height, radius), new InitializeSpawnPoint());

    static SceneObject Root(eCategory category, Graph? graph, params SceneObject[] children) =>
        new SceneObject("Figure", new GraphOwner { Graph = graph }, new voVolariBridge { _category = category }, new voPhysicsStep())
            .With(new PooledFigure { _graph = graph, _childCount = children.Length })
            .Holding(children);

    static SceneObject Voice(SceneObject sounds) => sounds.With(new CharacterSoundHelper());

    /// <summary>It is the figure's capsule collider too.</summary>
    static CharacterController Controller(float height, float radius)
    {
        var controller = new CharacterController();
        controller.Center += Vector3.Up * (height - controller.Height) / 2;
        (controller.Height, controller.Radius) = (height, radius);
        return controller;
    }

    static SceneObject Body(SceneObject figure, AnimatorController clips) =>
        new SceneObject("Body", new Animator { Controller = clips }, new AnimationEventHandler()).Turned(0, SideAngle, 0).Holding(figure);

    /// <summary>The placement that a preview window gives the body, for a camera that looks along z.</summary>
    static SceneObject PreviewPose(float scale) => new SceneObject("UIOffset").Turned(0, PreviewAngle, 0).Scaled(scale);

    static SceneObject Shadow(float radius) => new("Shadow", new MeshRenderer
    {
        Mesh = Blob().Scaled(radius),
        Material = { Shading = Shading.Unlit },
    });

    /// <summary>A disc for seeing from above, and the inside of a lens, which shows from the side behind the feet.</summary>
    static Mesh Blob()
    {
        var lens = Mesh.Sphere(1, 16).Scaled(1, 0.2f, 1);
        var inside = new Mesh(lens.Vertices.ToArray(), [.. Enumerable.Reverse(lens.Indices.ToArray())]);
        var disc = Mesh.Lathe([new(1.1f, 0.04f), new(0.8f, 0.04f), new(0, 0.04f)], 16);
        var shade = Palette.Ink.Faded(0.22f);
        return Mesh.Merge(inside.Painted(shade), disc.Painted(point => point.Length() > 1 ? shade.Faded(0) : shade)).WithoutOutline();
    }
}
