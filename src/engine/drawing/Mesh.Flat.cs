namespace Lexivo.Engine;

// Shapes with flat faces. All are centred on the origin.
public sealed partial class Mesh
{
    static readonly Vector3[] BoxFaces = [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)];

    /// <summary>Lies in the xy plane with a whole texture, seen from both sides, and has neither shade nor outline.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var front = Grid(2, 2, (x, y) =>
            new(new((x - 0.5f) * width, (y - 0.5f) * height, 0), default, new(x, y), Color.White, default));
        return Merge(front, front.Scaled(1, 1, -1));
    }

    /// <summary>A box whose edges are rounded off by <paramref name="radius"/>; each face carries a whole texture.</summary>
    public static Mesh Box(float width, float height, float depth, float radius = 0)
    {
        var size = new Vector3(width, height, depth);
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        float[] leans = radius > 0 ? [-1, -0.414f, 0, 0, 0.414f, 1] : [-1, 1];

        return Merge(BoxFaces.Select(angles => Grid(leans.Length, leans.Length, (column, row) =>
        {
            var turn = Quaternion.Euler(angles);
            var corner = new Vector3(column < leans.Length / 2 ? -1 : 1, row < leans.Length / 2 ? -1 : 1, -1);
            var lean = Vector3.Normalize(turn * new Vector3(leans[column], leans[row], -1));
            var position = Vector3.Round(turn * corner) * (size / 2 - new Vector3(radius)) + lean * radius;
            var uv = (Quaternion.Conjugate(turn) * (position / size)).XY + new Vector2(0.5f);
            return radius > 0
                ? new(position, lean, uv, Color.White, lean)
                : new(position, turn * Vector3.Back, uv, Color.White, lean * LongestMitre);
        })));
    }

    /// <summary>A star in the xy plane with a point at the top.</summary>
    public static Mesh Star(float radius, float depth, int points = 5, float waist = 0.5f) =>
        Extrude([.. Arc(default, radius, 90, 450, 2 * points)[..^1].Select((point, i) => i % 2 == 0 ? point : point * waist)], depth);

    /// <summary>Gives thickness along z to an outline in the xy plane, which may run either way but not cross itself.</summary>
    public static Mesh Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        List<Vector2> loop = [.. outline, outline[0]];
        if (loop.Zip(loop.Skip(1), Cross).Sum() < 0)
            loop.Reverse();

        var rim = Trace([.. loop], closed: true);
        Vertex At(int i, float side, Vector3 normal) =>
            new(new(rim[i].Point, side * depth / 2), normal, rim[i].Point, Color.White, new(rim[i].Outline, side));

        var wall = Grid(rim.Count, 2, (i, row) => At(i, 1 - 2 * row, new(rim[i].Normal, 0)));
        var back = new Mesh([.. rim.Select((_, i) => At(i, 1, Vector3.Forward))], Triangulate([.. rim.Select(each => each.Point)]));
        return Merge(wall, back, back.Scaled(1, 1, -1));
    }

    /// <summary>Cuts ears off a counter-clockwise polygon until nothing is left.</summary>
    static int[] Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length - 1).Where(i => Vector2.Distance(points[i], points[i + 1]) > 1e-6f)];
        List<int> triangles = [];
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool LeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) >= 0;
            bool Blocks(int i) => i != a && i != b && i != c && LeftOf(a, b, i) && LeftOf(b, c, i) && LeftOf(c, a, i);

            misses++;
            if (LeftOf(a, b, c) && !left.Exists(Blocks))
            {
                triangles.AddRange(a, b, c);
                left.RemoveAt(at);
                misses = 0;
            }
        }
        return [.. triangles];
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
