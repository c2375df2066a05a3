/*
 * Keeps a vertex buffer and an index buffer bound together in one vertex array. Static factories
 * choose the size and attribute layout and pass them to the private constructor, which records
 * both in the array. Buffers made without vertices are filled later through `Write`. Either `Draw`
 * binds the array first, one of them after overwriting the start of the index buffer.
 */
namespace Fennox.Desktop;

/// <summary>Vertices and triangles on the graphics card.</summary>
sealed unsafe class VertexArray : IDisposable
{
    readonly uint array = Gl.LoadVertexArray();
    readonly uint vertexBuffer, indexBuffer;

    /// <param name="layout">The attributes, in the order that they have both in a vertex and in the shader.</param>
    VertexArray(
        void* vertices, int count, int stride, ushort[] indices, params ReadOnlySpan<(int Size, int Type, bool Unit)> layout)
    {
        Gl.EnableVertexArray(array);
        // A null pointer reserves the bytes without filling them and marks the buffer as dynamic,
        // since its contents come later.
        vertexBuffer = Gl.LoadVertexBuffer(vertices, count * stride, vertices == null);
        var offset = 0;
        for (var i = 0; i < layout.Length; i++)
        {
            var (size, type, unit) = layout[i];
            Gl.SetVertexAttribute((uint)i, size, type, unit, stride, offset);
            Gl.EnableVertexAttribute((uint)i);
            // Offsets count bytes: for quads the attributes start at 0, 12 and 20 and end at 24,
            // which must agree with the vertex struct's fields.
            offset += size * (type == Gl.FLOAT ? sizeof(float) : 1);
        }
        fixed (ushort* first = indices)
            indexBuffer = Gl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
    }

    static (int, int, bool) PackedColor => (4, Gl.UNSIGNED_BYTE, true);

    public static VertexArray Of(Mesh mesh)
    {
        fixed (Vertex* first = mesh.Vertices)
            return ForMesh(first, mesh.Vertices.Length, mesh.Indices);
    }

    /// <summary>Room for the largest mesh.</summary>
    public static VertexArray ForAnyMesh() => ForMesh(null, Mesh.MaxVertices, new ushort[Mesh.MaxIndices]);

    /// <summary>Room for quads, to be filled by <see cref="Write"/>.</summary>
    public static VertexArray ForQuads(int count)
    {
        int[] pattern = [0, 1, 2, 0, 2, 3];
        // Quad 1 gets 4, 5, 6, 4, 6, 7. Indices fit a ushort up to 16384 quads.
        ushort[] indices = [.. Enumerable.Range(0, count * 6).Select(i => (ushort)(i / 6 * 4 + pattern[i % 6]))];
        return new(null, count * 4, sizeof(QuadBatch.Corner), indices, Floats(3), Floats(2), PackedColor);
    }

    /// <summary>
    /// `firstVertex` is scaled by the size of `T`, so `T` must be the struct the buffer was laid
    /// out for.
    /// </summary>
    public void Write<T>(int firstVertex, ReadOnlySpan<T> vertices) where T : unmanaged
    {
        fixed (T* first = vertices)
            Gl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(T), firstVertex * sizeof(T));
    }

    /// <summary>Draws some of the triangles, which take the place of those that it held.</summary>
    public void Draw(ReadOnlySpan<ushort> indices)
    {
        if (indices.IsEmpty)
            return;
        // The index buffer binding belongs to the bound array, so updating before this would alter
        // another array's.
        Gl.EnableVertexArray(array);
        fixed (ushort* first = indices)
            Gl.UpdateVertexBufferElements(indexBuffer, first, indices.Length * sizeof(ushort), 0);
        Draw(0, indices.Length);
    }

    /// <summary>
    /// Both arguments count indices, three to a triangle.
    /// </summary>
    public void Draw(int firstIndex, int count)
    {
        Gl.EnableVertexArray(array);
        Gl.DrawVertexArrayElements(firstIndex, count, null);
    }

    public void Dispose()
    {
        Gl.UnloadVertexArray(array);
        Gl.UnloadVertexBuffer(vertexBuffer);
        Gl.UnloadVertexBuffer(indexBuffer);
    }

    static VertexArray ForMesh(Vertex* vertices, int count, ushort[] indices) =>
        new(vertices, count, sizeof(Vertex), indices, Floats(3), Floats(3), Floats(2), Floats(2), PackedColor);

    static (int, int, bool) Floats(int count) => (count, Gl.FLOAT, false);
}
