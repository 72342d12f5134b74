namespace Lexivo.Engine;

/// <summary>A texture that is drawn on the graphics card. It starts out transparent, and a widget can show it directly.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>The texture that this one is a copy of.</summary>
    public RenderTexture? Source { get; private set; }

    /// <summary>Has another texture show what this one holds, for as long as this one exists. No pixels are moved.</summary>
    public void CopyTo(RenderTexture copy) => copy.Source = this;
}

/// <summary>
/// What a portrait shows of its model: <paramref name="Radius"/> to each side of <paramref name="Center"/>, seen along
/// z after the viewer has gone round by <paramref name="Yaw"/> and looks down by <paramref name="Pitch"/> degrees.
/// </summary>
public readonly record struct Framing(Vector3 Center, float Radius, float Yaw = 0, float Pitch = 0);

/// <summary>A square picture of a model's meshes on a transparent ground, which the host renders when it is first shown.</summary>
public sealed class Portrait(Func<SceneObject> model, Framing framing, int size = 192) : Texture(size, size)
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
