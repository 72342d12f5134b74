/*
 * Gives position, colour, visibility and the other aspects one shape, a Vector4, so that callers
 * can read a value, do arithmetic on it and write it back without knowing its kind. Vectors leave
 * the fourth number zero, while alpha and visibility repeat one number in all four.
 */
namespace Lexivo.Engine;

/// <summary>The things about an object that clips and tweens change.</summary>
enum Aspect
{
    Position,
    Angles,
    Scale,
    Color,

    /// <summary>The colour without its alpha.</summary>
    Tint,
    Alpha,
    Visibility,
}

/// <summary>Reads and writes any aspect as four numbers, so that one piece of arithmetic animates them all.</summary>
static class Aspects
{
    public static Vector4 Numbers(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// A node without the component reads as white or as alpha 1. IFading comes before ITinted here
    /// and in Write, so both use the same alpha.
    /// </summary>
    public static Vector4 Read(this SceneObject node, Aspect aspect) => aspect switch
    {
        Aspect.Position => new(node.LocalPosition, 0),
        Aspect.Angles => new(node.LocalAngles, 0),
        Aspect.Scale => new(node.LocalScale, 0),
        Aspect.Color or Aspect.Tint => (node.Get<ITinted>()?.Color ?? Color.White).Numbers(),
        Aspect.Alpha => new(node.Get<IFading>()?.Alpha ?? node.Get<ITinted>()?.Color.A ?? 1),
        _ => new(node.IsActive ? 1 : 0),
    };

    /// <summary>
    /// A colour or alpha is silently dropped when the node has no component to take it.
    /// </summary>
    public static void Write(this SceneObject node, Aspect aspect, Vector4 value)
    {
        switch (aspect)
        {
            case Aspect.Position:
                node.LocalPosition = value.AsVector3();
                break;
            case Aspect.Angles:
                node.LocalAngles = value.AsVector3();
                break;
            case Aspect.Scale:
                node.LocalScale = value.AsVector3();
                break;
            case Aspect.Color or Aspect.Tint when node.Get<ITinted>() is { } tinted:
                // Writing (1, 0, 0, 1) to a node at alpha 0.4 leaves 0.4 for Tint, but sets 1 for
                // Color.
                tinted.Color = new(value.X, value.Y, value.Z, aspect == Aspect.Color ? float.Clamp01(value.W) : tinted.Color.A);
                break;
            case Aspect.Alpha when node.Get<IFading>() is { } fading:
                fading.Alpha = float.Clamp01(value.X);
                break;
            case Aspect.Alpha when node.Get<ITinted>() is { } tinted:
                tinted.Color = tinted.Color with { A = float.Clamp01(value.X) };
                break;
            // SetActive is called only on a change: 0.7 shows a hidden node, while 0.5 still
            // counts as hidden.
            case Aspect.Visibility when node.IsActive != value.X > 0.5f:
                node.SetActive(!node.IsActive);
                break;
        }
    }
}
