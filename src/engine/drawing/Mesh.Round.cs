namespace Lexivo.Engine;

// Shapes that are turned about the y axis. Fewer sides are cheaper to draw: 10 or 12 do for anything small.
public sealed partial class Mesh
{
    const int Sides = 24;

    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    const float SmoothBend = 0.64f;

    const float LongestMitre = 1.6f;

    /// <summary>Centred on the origin.</summary>
    public static Mesh Sphere(float radius, int sides = Sides) => Lathe(Arc(default, radius, -90, 90, sides / 2), sides);

    /// <summary>The upper half of a sphere, closed below at y = 0.</summary>
    public static Mesh Dome(float radius, int sides = Sides) => Lathe([default, .. Arc(default, radius, 0, 90, sides / 4)], sides);

    /// <summary>Upright and centred; the height includes both caps.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 16)
    {
        var cap = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Lathe([.. Arc(-cap, radius, -90, 0, sides / 4), .. Arc(cap, radius, 0, 90, sides / 4)], sides);
    }

    /// <summary>Stands on y = 0 and points up.</summary>
    public static Mesh Cone(float radius, float height, int sides = Sides)
    {
        // The rings on the way keep the outline from thinning towards the tip, and let the cone be bent.
        Vector2 Ring(float up) => new(radius * (1 - up), height * up);
        return Lathe([default, Ring(0), Ring(0.3f), Ring(0.55f), Ring(0.78f), Ring(0.97f), Ring(1)], sides);
    }

    /// <summary>Upright and centred.</summary>
    public static Mesh Cylinder(float radius, float height, int sides = Sides) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(radius, height / 2), new(0, height / 2)], sides);

    /// <summary>A ring that lies flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = Sides) =>
        Lathe(Arc(new(radius, 0), tubeRadius, -180, 180, 10), sides);

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up. Sharp bends stay sharp.</summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> profile, int sides = Sides)
    {
        var rim = Trace(profile, closed: Vector2.Distance(profile[0], profile[^1]) < 1e-5f);
        return Grid(sides + 1, rim.Count, (side, row) =>
        {
            var (point, normal, outline) = rim[row];
            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            Vector3 Turn(Vector2 flat) => new(flat.X * cos, flat.Y, flat.X * sin);
            return new(Turn(point), Turn(normal), new((float)side / sides, row / (rim.Count - 1f)), Color.White, Turn(outline));
        });
    }

    /// <summary>A round-ended tube along a path: a smile, a tail, a stalk. It may taper to <paramref name="endRadius"/>.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 8)
    {
        const int CapRows = 3;
        var across = Quaternion.Looking(path[1] - path[0]) * Vector3.Right;
        return Grid(sides + 1, path.Count + 2 * CapRows, (side, row) =>
        {
            var at = Math.Clamp(row - CapRows, 0, path.Count - 1);
            var along = (path[Math.Min(at + 1, path.Count - 1)] - path[Math.Max(at - 1, 0)]).Normalized;
            across = (across - along * Vector3.Dot(across, along)).Normalized;

            var (sin, cos) = float.SinCosPi(2f * (side % sides) / sides);
            var (ahead, aside) = float.SinCosPi((row - CapRows - at) / (2f * CapRows));
            var normal = (across * cos + Vector3.Cross(across, along) * sin) * aside + along * ahead;
            var progress = at / (path.Count - 1f);
            var position = path[at] + normal * float.Lerp(radius, endRadius ?? radius, progress);
            return new(position, normal, new((float)side / sides, progress), Color.White, normal);
        });
    }

    /// <summary>Points on a circle, counter-clockwise in degrees from the x axis, for profiles and outlines.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(from, to, (float)step / steps) / 180))
            .Select(turn => center + new Vector2(turn.CosPi, turn.SinPi) * radius),
    ];

    /// <summary>Gives each point of a line the normal on its right; a sharp corner appears twice, once for each side.</summary>
    static List<(Vector2 Point, Vector2 Normal, Vector2 Outline)> Trace(ReadOnlySpan<Vector2> line, bool closed)
    {
        List<Vector2> points = [];
        foreach (var point in line)
        {
            if (points.Count == 0 || Vector2.Distance(points[^1], point) > 1e-6f)
                points.Add(point);
        }

        Vector2 RightOf(int edge) => Vector2.Normalize(new(points[edge + 1].Y - points[edge].Y, points[edge].X - points[edge + 1].X));
        static Vector2 Beyond(Vector2 end, Vector2 normal) => MathF.Abs(end.X) < 1e-6f ? normal with { X = -normal.X } : normal;

        List<(Vector2, Vector2, Vector2)> traced = [];
        var last = points.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var before = i > 0 ? RightOf(i - 1) : closed ? RightOf(last - 1) : Beyond(points[i], RightOf(i));
            var after = i < last ? RightOf(i) : closed ? RightOf(0) : Beyond(points[i], before);
            var middle = new Vector3(before + after, 0).Normalized.XY;
            var outline = middle / MathF.Max(Vector2.Dot(middle, after), 1 / LongestMitre);
            if (Vector2.Dot(before, after) > SmoothBend)
            {
                traced.Add((points[i], middle, outline));
                continue;
            }

            if (i > 0)
                traced.Add((points[i], before, outline));
            if (i < last)
                traced.Add((points[i], after, outline));
        }
        return traced;
    }

    /// <summary>A sheet whose columns run to the right and whose rows run up, seen from outside.</summary>
    static Mesh Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var vertices = new Vertex[columns * rows];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(i % columns, i / columns);

        List<int> indices = [];
        for (var i = 0; i < vertices.Length - columns; i++)
        {
            if (i % columns == columns - 1)
                continue;

            Add(i, i + columns, i + columns + 1);
            Add(i, i + columns + 1, i + 1);
        }
        return new(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (first != second && second != third && third != first)
                indices.AddRange(a, b, c);
        }
    }
}
