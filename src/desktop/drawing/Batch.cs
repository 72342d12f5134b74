/*
 * Collects vertices and indices in fixed arrays, and uploads and draws them together. For each
 * shape a caller calls Begin, then Add for each corner, then Join with indices counted from the
 * one Begin returned. A change of surface or a lack of room flushes what is waiting; the last
 * shapes need a Flush from outside.
 */
namespace Lexivo.Desktop;

/// <summary>Gathers flat triangles for as long as they share a surface, and draws them in one call.</summary>
sealed class Batch
{
    const int Capacity = 8192;
    /// <summary>
    /// A lone quad takes 6 indices for 4 vertices. The larger allowance leaves room for shapes
    /// whose quads share corners, as Join does not check for space.
    /// </summary>
    const int IndicesPerVertex = 6;

    const string VertexShader = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 tint;
        out vec2 uv;
        out vec4 color;
        void main() { gl_Position = position; uv = place; color = tint; }
        """;

    readonly Shader _textured = new(VertexShader, """
        in vec2 uv;
        in vec4 color;
        uniform sampler2D picture;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv) * color; }
        """);

    readonly Shader _plain = new(VertexShader, """
        in vec4 color;
        out vec4 pixel;
        void main() { pixel = color; }
        """);

    readonly Corner[] _vertices = new Corner[Capacity];
    readonly ushort[] _indices = new ushort[Capacity * IndicesPerVertex];
    readonly TriangleBuffer<Corner> _buffer;
    Surface? _surface;
    int _vertexCount;
    int _indexCount;

    public Batch() => _buffer = new(_vertices, _indices, changes: true, 4, 2);

    /// <summary>Makes room for a shape on a surface, or in plain colour. Returns the index its first vertex will have.</summary>
    public int Begin(Surface? surface, int vertices)
    {
        // With 8190 vertices waiting, a shape of 4 would reach 8194, so the batch is drawn first
        // and the shape starts at 0. A single shape must not exceed Capacity.
        if (surface != _surface || _vertexCount + vertices > Capacity)
            Flush();
        _surface = surface;
        return _vertexCount;
    }

    public void Add(Vector4 position, Vector2 uv, uint color) => _vertices[_vertexCount++] = new(position, uv, color);

    public void Join(int a, int b, int c, int d)
    {
        // Join(0, 1, 2, 3) writes 0, 1, 2 and 0, 2, 3: two triangles along the diagonal from a to
        // c, so corners must be given in order around the shape.
        ReadOnlySpan<ushort> triangles = [(ushort)a, (ushort)b, (ushort)c, (ushort)a, (ushort)c, (ushort)d];
        triangles.CopyTo(_indices.AsSpan(_indexCount));
        _indexCount += triangles.Length;
    }

    public void Flush()
    {
        if (_indexCount == 0)
            return;

        (_surface is null ? _plain : _textured).Use();
        Rlgl.EnableTexture(_surface?.Id ?? 0);
        // Without culling, shapes show whichever way their corners turn, as after mirroring.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        _buffer.Replace(_vertices.AsSpan(0, _vertexCount), _indices.AsSpan(0, _indexCount));
        _buffer.Draw();
        _vertexCount = _indexCount = 0;
    }

    /// <summary>
    /// The fields stand in the order of the shader's locations 0, 1 and 2.
    /// </summary>
    readonly record struct Corner(Vector4 Position, Vector2 Uv, uint Color);
}
