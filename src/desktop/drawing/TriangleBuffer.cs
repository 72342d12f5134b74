/*
 * Keeps vertices and 16-bit indices in two buffers under one vertex array, which remembers their
 * layout so that Draw has little to bind. The constructor sizes the buffers and describes the
 * layout, and Replace overwrites their contents in place. The colour helpers below it multiply by
 * alpha and pack a colour into the four bytes that end a vertex.
 */
namespace Lexivo.Desktop;

/// <summary>Indexed triangles on the graphics card. A vertex is some vectors of floats followed by four bytes of colour.</summary>
sealed unsafe class TriangleBuffer<T> : IDisposable where T : unmanaged
{
    /// <summary>Raylib draws with 16-bit indices.</summary>
    public const int MostVertices = ushort.MaxValue;

    readonly uint _array = Rlgl.LoadVertexArray();
    readonly uint _vertices;
    readonly uint _indices;
    int _count;

    /// <summary>
    /// The vector sizes count floats and have to match the fields of T in order, without padding.
    /// Sizes 3, 4 and 2 put the vectors at bytes 0, 12 and 28 and the colour at 36, for a vertex of
    /// 40 bytes.
    /// </summary>
    public TriangleBuffer(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, bool changes, params ReadOnlySpan<int> vectorSizes)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (T* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), changes);
        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), changes);
        _count = indices.Length;

        var offset = 0;
        for (var slot = 0; slot <= vectorSizes.Length; slot++)
        {
            var isColor = slot == vectorSizes.Length;
            var size = isColor ? 4 : vectorSizes[slot];
            // The colour's bytes are normalised, so 255 reaches the shader as 1.
            Rlgl.SetVertexAttribute((uint)slot, size, isColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isColor, sizeof(T), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
            offset += size * sizeof(float);
        }
    }

    /// <summary>
    /// Writes from the start of the existing buffers, which do not grow: neither span may be longer
    /// than the one given to the constructor. Shorter ones are fine, as the new count keeps Draw
    /// from reaching old indices.
    /// </summary>
    public void Replace(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(T), 0);
        fixed (ushort* data = indices)
            Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(ushort), 0);
        _count = indices.Length;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _count, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}

/// <summary>Colours as the graphics card blends them: multiplied by their alpha.</summary>
static class Premultiplying
{
    extension(Color color)
    {
        public Vector4 Premultiplied => new Vector4(color.R, color.G, color.B, 1) * float.Clamp01(color.A);
    }

    extension(Vector4 color)
    {
        public uint Packed
        {
            get
            {
                // The cast cuts off fractions, so the added half rounds to nearest: 0.5 becomes
                // 127.5, then 128. Clamping first keeps a component from spilling into its
                // neighbour's byte.
                var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
                return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
            }
        }
    }
}
