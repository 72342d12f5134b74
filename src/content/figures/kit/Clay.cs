namespace Lexivo.Content;

/// <summary>
/// The coloured shapes that figures are modelled from. Clay is measured in centimetres, a hundred to the unit; a figure
/// stands on the origin and looks along z. A small shape gets fewer sides than a large one.
/// </summary>
public static class Clay
{
    public const float Centimetre = 0.01f;

    const int CurveSteps = 7;

    static readonly Vector2[] LeafProfile =
    [
        new(0, 0), new(0.45f, 0.3f), new(0.78f, 0.75f), new(0.96f, 1.3f), new(1, 1.9f),
        new(0.88f, 2.5f), new(0.65f, 3.1f), new(0.34f, 3.6f), new(0, 4),
    ];

    public static Mesh Group(params IEnumerable<Mesh> pieces) => Mesh.Merge(pieces);

    /// <summary>A piece for each number, such as an angle or a height.</summary>
    public static Mesh Each(IEnumerable<float> numbers, Func<float, Mesh> piece) => Mesh.Merge(numbers.Select(piece));

    public static Mesh Ball(Color color, float radius) => Ball(color, radius, radius, radius);

    public static Mesh Ball(Color color, float x, float y, float z) =>
        Mesh.Lathe(Mesh.Arc(default, 1, -90, 90, Math.Min(SidesFor(y) / 2 + 1, 12)), SidesFor(MathF.Max(x, z)))
            .Scaled(x, y, z).Painted(color);

    /// <summary>Half a ball, standing on its cut.</summary>
    public static Mesh Dome(Color color, float radius, float height) =>
        Mesh.Dome(1, SidesFor(radius)).Scaled(radius, height, radius).Painted(color);

    /// <summary>A ball of radius 1 with its front cut away, <paramref name="opening"/> degrees round from z: hair, a hood.</summary>
    public static Mesh Shell(Color color, float opening) =>
        Mesh.Lathe([.. Mesh.Arc(default, 1, -90, 90 - opening, 8), default]).Turned(90, 0, 0).Painted(color);

    /// <summary>Stands on its base and points up.</summary>
    public static Mesh Cone(Color color, float radius, float height) =>
        Lathe(color, (0, 0), (radius, 0), (radius * 0.12f, height * 0.94f), (0, height));

    /// <summary>An upright cylinder about its middle: a belt, a cuff, a drum.</summary>
    public static Mesh Drum(Color color, float radius, float height) =>
        Mesh.Cylinder(radius, height, SidesFor(radius)).Painted(color);

    public static Mesh Block(Color color, float width, float height, float depth, float rounding = 0) =>
        Mesh.Box(width, height, depth, rounding).Painted(color);

    /// <summary>Lies flat.</summary>
    public static Mesh Ring(Color color, float radius, float thickness) =>
        Mesh.Lathe(Mesh.Arc(new(radius, 0), thickness, -180, 180, 8), Math.Min(SidesFor(radius), 20)).Painted(color);

    /// <summary>Turns a profile that is listed from the bottom up.</summary>
    public static Mesh Lathe(Color color, params (float Radius, float Y)[] profile) =>
        Mesh.Lathe([.. profile.Select(point => new Vector2(point.Radius, point.Y))], SidesFor(profile.Max(point => point.Radius)))
            .Painted(color);

    /// <summary>A round-ended rod that starts at the first point, is drawn towards any in between and ends at the last.</summary>
    public static Mesh Rod(Color color, float radius, params (float X, float Y, float Z)[] points) =>
        Horn(color, radius, radius, points);

    /// <summary>A <see cref="Rod"/> that tapers.</summary>
    public static Mesh Horn(Color color, float radius, float endRadius, params (float X, float Y, float Z)[] points)
    {
        var steps = points.Length == 2 ? 1 : CurveSteps;
        Vector3[] guides = [.. points.Select(point => new Vector3(point.X, point.Y, point.Z))];
        Vector3[] path = [.. Enumerable.Range(0, steps + 1).Select(step => Bezier(guides, (float)step / steps))];
        return Mesh.Tube(path, radius, endRadius, MathF.Max(radius, endRadius) switch { < 2 => 4, < 4 => 6, < 10 => 8, _ => 14 })
            .Painted(color);
    }

    /// <summary>A flat shape cut along an outline in the xy plane.</summary>
    public static Mesh Cutout(Color color, float depth, params (float X, float Y)[] outline) =>
        Mesh.Extrude([.. outline.Select(point => new Vector2(point.X, point.Y))], depth).Painted(color);

    public static Mesh Star(Color color, float radius, float depth = 3) => Mesh.Star(radius, depth).Painted(color);

    public static Mesh Heart(Color color, float radius)
    {
        var lobe = Mesh.Arc(new(0.48f, 0.3f), 0.54f, -45, 125, 8);
        Vector2[] outline = [new(0, -1), .. lobe, new(0, 0.58f), .. lobe.Reverse().Select(point => point with { X = -point.X })];
        return Mesh.Extrude(outline, 0.4f).Scaled(radius).Painted(color);
    }

    /// <summary>Grows up from its stalk end and lies in the xy plane.</summary>
    public static Mesh Leaf(Color color, float width, float length) =>
        Mesh.Lathe(LeafProfile, 6).Scaled(width / 2, length / LeafProfile[^1].Y, width / 6)
            .Painted(color);

    /// <summary>An oval of paint that faces along z, to be put on something <see cref="Round"/>.</summary>
    public static Mesh Spot(Color color, float x, float y)
    {
        var size = MathF.Max(x, y);
        Vector2[] profile = size < 7 ? [new(1, 0), new(0, 0.1f)] : [new(1, 0), new(0.7f, 0.03f), new(0.35f, 0.07f), new(0, 0.1f)];
        return Mesh.Lathe(profile, size < 3 ? 8 : size < 12 ? 14 : 20)
            .Turned(90, 0, 0).Scaled(x, y, 1).Painted(color).WithoutOutline();
    }

    /// <summary>A painted line that bends like a <see cref="Rod"/>.</summary>
    public static Mesh Stroke(Color color, float width, params (float X, float Y)[] points) =>
        Rod(color, width / 2, [.. points.Select(point => (point.X, point.Y, 0f))]).Scaled(1, 1, 0.4f).WithoutOutline().Unshaded();

    static int SidesFor(float radius) => radius switch { < 5 => 8, < 12 => 12, < 24 => 16, _ => 24 };

    static Vector3 Bezier(Vector3[] guides, float t) =>
        guides.Length == 1 ? guides[0] : Vector3.Lerp(Bezier(guides[..^1], t), Bezier(guides[1..], t), t);
}

/// <summary>A ball that knows its own surface, so that faces, spots and bellies can be painted on it.</summary>
public readonly record struct Round(Vector3 Center, Vector3 Radii)
{
    const float PaintThickness = 0.5f;

    public Round(float y, float radiusX, float radiusY, float radiusZ, float z = 0)
        : this(new(0, y, z), new(radiusX, radiusY, radiusZ))
    {
    }

    /// <summary>The surface of the paint that is already on it, for a face to lie over a mask or a bib.</summary>
    public Round Coated => this with { Center = Center + Vector3.Forward * PaintThickness };

    public Mesh Of(Color color) => Clay.Ball(color, Radii.X, Radii.Y, Radii.Z).At(Center);

    /// <summary>Lays flat pieces on the front. They are placed from the middle, and their z lifts them off the surface.</summary>
    public Mesh Wearing(params IEnumerable<Mesh> pieces)
    {
        var radii = Radii;
        float Bulge(Vector2 place) => radii.Z * MathF.Sqrt(MathF.Max(0, 1 - (place / radii.XY).LengthSquared()));
        return Mesh.Merge(pieces).Warped(point => point + Vector3.Forward * Bulge(point.XY)).At(Coated.Center);
    }
}
