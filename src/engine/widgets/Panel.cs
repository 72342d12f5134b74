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

/// <summary>
/// A sheet of widgets, drawn in tree order and stacked with the other sheets by tier and depth.
/// <para>
/// A <see cref="Modal"/> panel wants the dimming board beneath it. Whenever the sheets are stacked, the one board is laid right
/// under the topmost modal panel on screen, so that it dims and shields everything below: only that panel, and whatever is
/// stacked above it, can be reached. As windows open and close, the board follows; with no modal panel on screen it is
/// nowhere.
/// </para>
/// </summary>
public sealed class Panel : Group
{
    public Tier Tier { get; set; }
    public int Depth { get; set; }

    /// <summary>Wants the dimming board beneath it.</summary>
    public bool Modal { get; set; }

    /// <summary>How dark the board is while it lies under this panel: 0 leaves what it covers bright, yet out of reach.</summary>
    public float Dimming { get; set; } = 1;

    /// <summary>Is the dimming board, which is stacked only under the topmost <see cref="Modal"/> panel.</summary>
    public bool IsBoard { get; set; }

    /// <summary>
    /// The board also lies at its own <see cref="Depth"/>, as dark as its own <see cref="Dimming"/>, for a caller that opened it
    /// there; a modal panel stacked higher still takes it. Closing such a caller's board leaves every modal panel its own.
    /// </summary>
    public bool IsOpenAtDepth { get; set; }

    internal (Tier Tier, int Depth) Level { get; set; }
    internal List<Shown> Contents { get; } = [];

    protected override void OnEnable() => World.Service<Compositor>().Panels.Add(this);

    protected override void OnDisable() => World.Service<Compositor>().Panels.Remove(this);
}
