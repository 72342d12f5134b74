namespace Lexivo.Engine;

/// <summary>A texture that is drawn on the graphics card. It starts out transparent, and a widget can show it directly.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Set by <see cref="CopyTo"/>, and cleared by the host once it has made the copy.</summary>
    public RenderTexture? PendingCopy { get; set; }

    /// <summary>Gives another texture what this one holds once this frame's cameras have drawn.</summary>
    public void CopyTo(RenderTexture copy) => copy.PendingCopy = this;
}

/// <summary>
/// What a portrait shows of its model: <paramref name="Radius"/> to each side of <paramref name="Center"/>, seen along
/// z after the viewer has gone round by <paramref name="Yaw"/> and looks down by <paramref name="Pitch"/> degrees.
/// </summary>
public readonly record struct Framing(Vector3 Center, float Radius, float Yaw = 0, float Pitch = 0);

/// <summary>A square picture of a model's meshes on a transparent ground, which the host renders when it is first shown.</summary>
public sealed class Portrait(Func<SceneObject> model, Framing framing, int size = 256) : Texture(size, size)
{
    public Framing Framing => framing;

    public static Portrait Of(string templatePath, Framing framing) => new(() => Resources.Require<SceneObject>(templatePath), framing);

    /// <summary>The meshes that the model shows in its resting pose.</summary>
    public List<Renderer> FindRenderers() => [.. Shown(model())];

    static IEnumerable<Renderer> Shown(SceneObject node) => node.Components
        .OfType<MeshRenderer>()
        .Where(renderer => renderer.Enabled)
        .Concat(node.Children.Where(child => child.IsActive).SelectMany(Shown));
}
