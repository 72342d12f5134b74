namespace Lexivo.Engine;

/// <summary>Gravity, the table of which layers meet, and rays.</summary>
public static class Physics
{
    static Simulation Simulation => World.Service<Simulation>();

    public static Vector3 Gravity
    {
        get => Simulation.Gravity;
        set => Simulation.Gravity = value;
    }

    /// <summary>Lets two layers pass through each other unnoticed. At first every layer meets every other.</summary>
    public static void IgnoreLayerCollision(int a, int b)
    {
        Simulation.Meets[a] = Simulation.Meets[a].Without(b);
        Simulation.Meets[b] = Simulation.Meets[b].Without(a);
    }

    /// <summary>The first collider on those layers that the ray enters, be it solid, a trigger or a character.</summary>
    public static Hit? Raycast(Ray ray, LayerMask layers, float maxDistance = float.PositiveInfinity)
    {
        Hit? first = null;
        foreach (var collider in Simulation.Colliders)
        {
            if (layers.Has(collider.Object.Layer)
                && collider.Measure().IsHitBy(ray, out var distance, out var normal)
                && distance < maxDistance)
            {
                (first, maxDistance) = (new(collider, ray.At(distance), normal), distance);
            }
        }
        return first;
    }
}
