namespace Lexivo.Engine;

/// <summary>Makes its object visible to cameras or, on the interface layer, among the widgets it hangs under.</summary>
public abstract class Renderer : Component, ITinted
{
    public virtual Color Color { get; set; } = Color.White;

    public Material Material { get; set; } = new();

    /// <summary>Among things that are blended, a higher order is drawn later; equal orders go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A name by which tools group renderers. It has no say in the order of drawing.</summary>
    public string SortingLayer { get; set; } = "";

    /// <summary>The colour that everything it draws is multiplied by.</summary>
    public Color Tint => Color * Material.Color;

    protected override void OnEnable() => Visuals.Current.Renderers.Add(this);

    protected override void OnDisable() => Visuals.Current.Renderers.Remove(this);
}

/// <summary>Shows a mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}

/// <summary>Paints on its object's xy plane, which can be seen from both sides.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>What it covers, in its object's space.</summary>
    public abstract Rect Area { get; }

    public abstract void Paint(IPainter painter, Color tint);
}

/// <summary>The world's running cameras and renderers, in the order they were enabled, for the host to draw.</summary>
public sealed class Visuals
{
    public static Visuals Current => World.Service<Visuals>();

    /// <summary>Disabled ones too, since they may still render on request.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    /// <summary>
    /// Textures that are soon to be shown, such as the figures in a window that has not been opened yet. Between frames
    /// the host makes them ready a little at a time, and keeps each until it has been shown. A render texture here stands
    /// for the next one of its size, which then finds the surface that it draws into ready.
    /// </summary>
    public Queue<Texture> Soon { get; } = [];
}
