/*
 * Checks the geometry and drawing maths without looking at pixels. Meshes are measured by volume
 * and facing, a camera's conversions are compared with each other and with its matrices, and
 * particle counts are compared with sums done by hand. The last test makes sure that clones do not
 * share a material.
 */
namespace Lexivo.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Volumes come from the solids' formulas. The capsule's height includes its caps: a sphere of
    /// 4.19 plus a cylinder of length 2, 6.28, is 10.47. The mirrored cone is 3.14 doubled by
    /// scaling and again by pairing. Warping moves each horizontal slice sideways only, so it keeps
    /// 3.14.
    /// </summary>
    static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["sphere"] = (Mesh.Sphere(1), 4.19f),
        ["dome"] = (Mesh.Dome(1), 2.09f),
        ["capsule"] = (Mesh.Capsule(1, 4), 10.47f),
        ["cone"] = (Mesh.Cone(1, 3), 3.14f),
        ["cylinder"] = (Mesh.Cylinder(1, 2), 6.28f),
        ["torus"] = (Mesh.Torus(2, 0.5f), 9.87f),
        ["box"] = (Mesh.Box(1, 2, 3), 6),
        ["rounded box"] = (Mesh.Box(1, 2, 3, 0.2f), 5.8f),
        ["tube"] = (Mesh.Tube([Vector3.Zero, new(0, 3, 0), new(0, 6, 1)], 0.5f, sides: 16), 5.3f),
        ["star"] = (Mesh.Star(1, 2), 2.94f),
        ["clockwise L"] = (Mesh.Extrude([new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1), 3),
        ["mirrored and merged"] = (Mesh.Cone(1, 3).Turned(0, 0, 30).Scaled(1, 2, 1).At(3, 0).Paired(), 12.57f),
        ["warped"] = (Mesh.Cone(1, 3).Warped(point => point with { X = point.X + point.Y * point.Y / 8 }), 3.14f),
    };

    readonly TestWorld _world = new();

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var (mesh, expected) = Solids[name];
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var outwards = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Sums the signed tetrahedra between each triangle and one common point. On a closed
            // surface the shift by (3, 5, 7) cancels out; with a hole it would distort the sum,
            // and triangles facing inwards would subtract.
            volume += Vector3.Dot(a.Position + new Vector3(3, 5, 7), outwards) / 6;
            // The small tolerance lets through triangles of almost no area, whose cross product is
            // near zero.
            Assert.True(Vector3.Dot(outwards, a.Normal + b.Normal + c.Normal) > -1e-5f);
            Assert.True(Vector3.Dot(outwards, a.Outline + b.Outline + c.Outline) > -1e-5f);
        }
        // Flat facets cut inside a curve, so a mesh may lose up to a tenth of its volume but gain
        // hardly any.
        Assert.InRange(volume, expected * 0.9f, expected * 1.02f);
    }

    /// <summary>
    /// Pixels per unit come from half the screen's height, 360. The orthographic camera shows 5
    /// units in it, so 72 each; at 90 degrees and depth 10 it holds 10 units, so 36 each. The point
    /// lies 2 right and 1 up.
    /// </summary>
    [Theory]
    [InlineData(true, 640 + 72 * 2, 360 + 72)]
    [InlineData(false, 640 + 36 * 2, 360 + 36)]
    public void ACameraConvertsBetweenWorldAndScreenAsItDraws(bool orthographic, float x, float y)
    {
        var camera = new Camera { IsOrthographic = orthographic, Size = 5, FieldOfView = 90 };
        var point = new SceneObject("Camera", camera).At(3, 4, -5).Turned(20, 30, 10).Spawn().PointToWorld(new(2, 1, 10));

        AssertNear(new(x, y, 10), camera.WorldToScreen(point));
        // The z of a screen point is its depth before the camera, which is what makes the way back
        // possible.
        AssertNear(point, camera.ScreenToWorld(new(x, y, 10)));

        var ray = camera.ScreenToRay(new(x, y));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));

        var drawn = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to the screen. Y is not
        // flipped, so screen y grows upwards.
        AssertNear(new(x, y, 0), new((drawn.AsVector2() / drawn.W + Vector2.One) / 2 * Screen.Size, 0));
    }

    [Fact]
    public void ParticlesWaitBurstStreamAndDieOut()
    {
        var system = new ParticleSystem { StartDelay = 0.5f, Duration = 1, Bursts = [new(0, 5)], Rate = 10.5f, Lifetime = 2 };
        new SceneObject("Sparks", system).Spawn();

        _world.Wait(0.45f);
        Assert.Equal(0, system.Particles.Length);
        // 1.65 seconds in all, 1.15 after the delay. Emission has ended with 5 from the burst and
        // 10 whole ones from a rate of 10.5, and none has reached its 2 seconds.
        _world.Wait(1.2f);
        Assert.Equal((15, false, true), (system.Particles.Length, system.IsEmitting, system.IsPlaying));
        // The last particle is born by 1.5 seconds and gone by 3.5; the clock is now at 3.65.
        _world.Wait(2);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void ACloneHasAMaterialOfItsOwn()
    {
        var original = new MeshRenderer();
        original.Material.SetFloat("Glow", 1);
        var copy = new SceneObject("Model", original).Clone().Require<MeshRenderer>().Material;

        // The copy starts from the original's 1 and becomes 2, while the original must keep its 1.
        copy.SetFloat("Glow", copy.GetFloat("Glow") + 1);
        Assert.Equal((1, 2), (original.Material.GetFloat("Glow"), copy.GetFloat("Glow")));
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}.");
}
