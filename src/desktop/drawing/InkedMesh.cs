using System.Runtime.InteropServices;

namespace Lexivo.Desktop;

/// <summary>
/// A mesh on the graphics card, followed by its outline: a copy turned inside out, which the shader pushes outwards so
/// that its far side shows as a rim around the mesh.
/// </summary>
sealed class InkedMesh : IDisposable
{
    readonly List<TriangleBuffer<Corner>> _buffers = [];

    public InkedMesh(Mesh mesh)
    {
        DrawingCounts.Meshes++;
        List<Corner> corners = [];
        List<ushort> indices = [];

        // Where each vertex went in the buffer being filled, and then where its ink went; -1 while it has not been placed.
        var placed = new int[2 * mesh.Vertices.Length];
        Array.Fill(placed, -1);

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2], ink: false);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            if (mesh.Vertices[mesh.Indices[i]].Outline != Vector3.Zero)
                AddTriangle(mesh.Indices[i + 2], mesh.Indices[i + 1], mesh.Indices[i], ink: true);
        }
        Upload();

        void AddTriangle(int a, int b, int c, bool ink)
        {
            if (corners.Count + 3 > TriangleBuffer<Corner>.MostVertices)
                Upload();
            indices.AddRange(Place(a, ink), Place(b, ink), Place(c, ink));
        }

        ushort Place(int index, bool ink)
        {
            ref var place = ref placed[ink ? mesh.Vertices.Length + index : index];
            if (place < 0)
            {
                place = corners.Count;
                var (position, normal, uv, color, outline) = mesh.Vertices[index];
                corners.Add(new(position, new(ink ? outline : normal, ink ? 1 : 0), uv, color.Premultiplied.Packed));
            }
            return (ushort)place;
        }

        void Upload()
        {
            _buffers.Add(new(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices), changes: false, 3, 4, 2));
            corners.Clear();
            indices.Clear();
            Array.Fill(placed, -1);
        }
    }

    public void Draw() => _buffers.ForEach(static buffer => buffer.Draw());

    public void Dispose() => _buffers.ForEach(static buffer => buffer.Dispose());

    /// <summary>The direction is a normal, or with a w of 1 the way that the outline is pushed.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    readonly record struct Corner(Vector3 Position, Vector4 Direction, Vector2 Uv, uint Color);
}
