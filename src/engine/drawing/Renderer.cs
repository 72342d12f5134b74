namespace Lexivo.Engine;

/// <summary>Makes its object visible to cameras or, on the interface layer, among the widgets it hangs under.</summary>
public abstract class Renderer : Component, ITinted
{
    public virtual Color Color { get; set; } = Color.White;
}
