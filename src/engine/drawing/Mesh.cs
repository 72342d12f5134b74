namespace Lexivo.Engine;

/// <summary>
/// A corner of a mesh. Without a <paramref name="Normal"/> it is never in shade. <paramref name="Outline"/> is where
/// the ink stands off to, in outline widths.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector3 Outline);

/// <summary>
/// Triangles that run clockwise when seen from outside. A mesh never changes: every step of
/// <c>Mesh.Sphere(1).Scaled(1, 2, 1).At(0, 1).Painted(red)</c> gives a new one, and they apply in the order written.
/// </summary>
public sealed partial class Mesh : Asset
{
    readonly Vertex[] _vertices;
    readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        (Min, Max) = vertices is [var first, ..] ? (first.Position, first.Position) : default;
        foreach (var vertex in vertices)
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
            IsTranslucent |= vertex.Color.A < 1;
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public ReadOnlySpan<int> Indices => _indices;
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;
    public bool IsTranslucent { get; }

    /// <summary>Joins pieces into one mesh, and so into one draw. Each keeps its colours and its outline.</summary>
    public static Mesh Merge(params IEnumerable<Mesh> pieces)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var piece in pieces)
        {
            foreach (var index in piece._indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(piece._vertices);
        }
        return new([.. vertices], [.. indices]);
    }

    public Mesh At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Mesh At(Vector3 offset) => Each(vertex => vertex with { Position = vertex.Position + offset });

    public Mesh Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Mesh Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Mesh Scaled(float scale) => Scaled(scale, scale, scale);

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This piece together with its mirror image across x = 0: both eyes, both ears.</summary>
    public Mesh Paired() => Merge(this, Scaled(-1, 1, 1));

    public Mesh Painted(Color color) => Each(vertex => vertex with { Color = color });

    /// <summary>Colours every vertex by its position, for gradients.</summary>
    public Mesh Painted(Func<Vector3, Color> colorAt) => Each(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Makes the outline thinner or thicker.</summary>
    public Mesh Outlined(float factor) => Each(vertex => vertex with { Outline = vertex.Outline * factor });

    public Mesh WithoutOutline() => Outlined(0);

    /// <summary>Keeps its full colour on the side away from the light.</summary>
    public Mesh Unshaded() => Each(vertex => vertex with { Normal = Vector3.Zero });

    public Mesh Transformed(Matrix4x4 matrix)
    {
        var moved = Array.ConvertAll(_vertices, vertex => Carry(vertex, Vector3.Transform(vertex.Position, matrix), matrix));
        return new(moved, matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(_indices)] : _indices);
    }

    /// <summary>Moves every point by a smooth rule, to bend a hat or taper a leaf.</summary>
    public Mesh Warped(Func<Vector3, Vector3> move) => Each(vertex =>
    {
        const float Step = 1e-3f;
        var moved = move(vertex.Position);
        Vector4 Slope(Vector3 axis) => new((move(vertex.Position + axis * Step) - moved) / Step, 0);
        return Carry(vertex, moved, Matrix4x4.Create(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ), Vector4.UnitW));
    });

    Mesh Each(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(_vertices, change), _indices);

    static Vertex Carry(Vertex vertex, Vector3 position, in Matrix4x4 matrix) => vertex with
    {
        Position = position,
        Normal = CarryNormal(vertex.Normal, matrix),
        Outline = CarryNormal(vertex.Outline, matrix),
    };

    /// <summary>Keeps a direction square to its surface, and as long as it was.</summary>
    static Vector3 CarryNormal(Vector3 normal, in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var carried = normal.X * Vector3.Cross(y, z) + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        var side = Vector3.Dot(x, Vector3.Cross(y, z)) < 0 ? -1 : 1;
        return carried.Length() is var length and > 0 ? carried * (side * normal.Length() / length) : normal;
    }
}
