/*
 * Draws the renderers of one layer mask as seen from one viewpoint, with depth testing on for the
 * length of the pass. Draw skips what is hidden or out of sight, draws solid meshes at once, and
 * collects the rest in a list that is sorted and then drawn from the back. Meshes go straight to
 * the card through one of two toon shaders, while flat shapes and particles go through the brush
 * into the shared batch. The batch is therefore flushed wherever the two ways of drawing, or a
 * change of depth state, would otherwise get out of order.
 */
namespace Lexivo.Desktop;

/// <summary>Draws renderers from one viewpoint: solid meshes first, then everything that blends, from the back.</summary>
sealed class ScenePass(Batch batch, Brush brush, Func<Mesh, InkedMesh> inked, Func<Texture, Surface> surfaceOf)
{
    readonly ToonShader _plain = new(textured: false);
    readonly ToonShader _textured = new(textured: true);
    /// <summary>
    /// Kept between passes to reuse its memory. It has to be empty when Draw starts, so Draw clears
    /// it once the sorted renderers are drawn.
    /// </summary>
    readonly List<Blended> _blended = [];

    public void Draw(IReadOnlyList<Renderer> renderers, LayerMask layers, in Viewpoint viewpoint, float alpha = 1)
    {
        // What was painted before this pass still waits in the batch and has to be drawn before
        // depth testing starts.
        batch.Flush();
        Rlgl.EnableDepthTest();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!layers.Has(renderer.Object.Layer) || renderer.Tint.A <= 0 || !IsInSight(renderer, viewpoint))
                continue;

            if (renderer is MeshRenderer model && IsSolid(model))
                DrawMesh(model, viewpoint, alpha);
            else
                _blended.Add(new(renderer, viewpoint.DistanceTo(renderer.Object.Position), i));
        }

        _blended.Sort();
        foreach (var (renderer, _, _) in _blended)
            DrawBlended(renderer, viewpoint, alpha);
        _blended.Clear();
        // The last flat shapes and particles may still be in the batch, and need the depth test to
        // be hidden behind solid meshes.
        batch.Flush();
        Rlgl.DisableDepthTest();
    }

    /// <summary>
    /// A mesh renderer without a mesh falls through to the last case and counts as out of sight,
    /// which is why DrawMesh may take the mesh as present. Particles have no box to test, so a
    /// system with any particles passes.
    /// </summary>
    static bool IsInSight(Renderer renderer, in Viewpoint viewpoint) => renderer switch
    {
        MeshRenderer { Mesh: { } mesh } => viewpoint.Sees(renderer.Object, mesh.Min, mesh.Max),
        FlatRenderer { Area: var area } => viewpoint.Sees(renderer.Object, new(area.Min, 0), new(area.Max, 0)),
        _ => renderer is ParticleSystem { Particles.IsEmpty: false },
    };

    // A texture may have holes, and only an outlined one is taken to be the skin of something solid.
    static bool IsSolid(MeshRenderer model) => model is { Tint.A: >= 1, Mesh.IsTranslucent: false } && model.Material switch
    {
        { Shading: Shading.Additive } => false,
        { MainTexture: null } => true,
        _ => model.Material.Shading == Shading.Toon && model.Mesh.Vertices is [{ Outline: var outline }, ..] && outline != Vector3.Zero,
    };

    void DrawBlended(Renderer renderer, in Viewpoint viewpoint, float alpha)
    {
        switch (renderer)
        {
            case MeshRenderer model:
                // Brush work from renderers further back has to reach the card before this mesh,
                // which bypasses the batch.
                batch.Flush();
                DrawMesh(model, viewpoint, alpha);
                break;
            case FlatRenderer flat:
                brush.PaintOn(flat.Object.ToWorld * viewpoint.ToClip, viewpoint.Pixels, flat.Material.Shading);
                flat.Paint(brush, flat.Tint.Faded(alpha));
                break;
            case ParticleSystem particles:
                DrawParticles(particles, viewpoint, alpha);
                break;
        }
    }

    void DrawMesh(MeshRenderer model, in Viewpoint viewpoint, float alpha)
    {
        var material = model.Material;
        var mesh = inked(model.Mesh!);
        var texture = material.MainTexture.OrNull();
        if (texture is not null)
        {
            var surface = surfaceOf(texture);
            // Wrapping belongs to the surface and not to the material, so it is set again for each
            // textured mesh, as another material may show the same texture differently.
            surface.Repeats = Brush.Overreach(material.TexturePart);
            Rlgl.EnableTexture(surface.Id);
        }

        // A fading figure still has to hide the far side of its own outline.
        if (IsSolid(model) || (material.Shading == Shading.Toon && texture is null))
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        (texture is null ? _plain : _textured).Draw(mesh, model.Object.ToWorld, material, model.Tint.Faded(alpha), viewpoint);
    }

    void DrawParticles(ParticleSystem system, in Viewpoint viewpoint, float alpha)
    {
        var sprite = system.Sprite ?? system.Material.MainTexture;
        // One unit high and as wide as the sprite's proportions: 200 by 100 gives 2 by 1. Without
        // a sprite, or with one of no height, it is a unit square.
        var shape = Rect.Around(Vector2.Zero, sprite is { Size.Y: > 0 } ? sprite.Size / sprite.Size.Y : Vector2.One);
        var scale = MathF.Abs(system.Object.WorldScale.Y);
        var tint = system.Tint.Faded(alpha);
        // The transpose of a pure rotation is its inverse, so this turns the eye's axes back into
        // the world's and every particle faces the viewer. Its translation is filled in for each
        // particle below.
        var facing = Matrix4x4.Transpose(viewpoint.View with { Translation = Vector3.Zero });

        foreach (ref readonly var particle in system.Particles)
        {
            facing.Translation = system.PositionOf(particle);
            brush.PaintOn(facing * viewpoint.ToClip, viewpoint.Pixels, system.Material.Shading);

            var color = system.ColorOf(particle) * tint;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * (system.SizeOf(particle) * scale);
            if (sprite is null)
                brush.FillBox(shape, Corners.Round, color, color, placement);
            else
                sprite.Draw(brush, shape, color, placement);
        }
    }

    readonly record struct Blended(Renderer Renderer, float Distance, int Arrival) : IComparable<Blended>
    {
        /// <summary>
        /// Sorting order outweighs distance. Distances are negated to put the furthest first: 10
        /// and 5 become -10 and -5, and -10 sorts lower. List.Sort does not keep equal items in
        /// order, so the arrival number settles ties.
        /// </summary>
        public int CompareTo(Blended other) =>
            (Renderer.SortingOrder, -Distance, Arrival).CompareTo((other.Renderer.SortingOrder, -other.Distance, other.Arrival));
    }
}
