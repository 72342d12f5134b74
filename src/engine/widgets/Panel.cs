namespace Lexivo.Engine;

/// <summary>Fades the widgets below it together, and can let the pointer pass through them.</summary>
public class Group : Component, IFading
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}

/// <summary>The floors of the interface, lowest first.</summary>
public enum Tier
{
    /// <summary>That of the panel above; <see cref="Overlay"/> for a panel with none above it.</summary>
    Inherited,

    /// <summary>Panels stack by their depth.</summary>
    ByDepth,

    /// <summary>Everything stacks by sibling order, whatever its depth.</summary>
    BySibling,

    Overlay,
    Popup,
}

/// <summary>A sheet of widgets, drawn in tree order and stacked with the other sheets by tier and depth.</summary>
public sealed class Panel : Group
{
    public Tier Tier { get; set; }
    public int Depth { get; set; }

    internal (Tier Tier, int Depth) Level { get; set; }
    internal List<Shown> Contents { get; } = [];

    protected override void OnEnable() => World.Service<Compositor>().Panels.Add(this);

    protected override void OnDisable() => World.Service<Compositor>().Panels.Remove(this);
}
