/*
 * Keeps one engine mesh in GPU buffers and draws many instances of it in a call. The constructor
 * fixes the layout and the index order, while Upload writes only vertex values, once at
 * construction and again from Draw whenever the mesh's version has moved on. Callers check
 * StillFits before Draw and build a new copy when it is false, because the buffers never grow.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;
using Color = Gantrow.Engine.Maths.Color;
using Mesh = Gantrow.Engine.Graphics.Mesh;

namespace Gantrow.Desktop.Rendering;

/// <summary>A mesh's copy on the GPU.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int Float = 0x1406;
    /// <summary>
    /// Attributes 0 to 3 come from the mesh's own vertices, and 4 to 8 from the instance buffer,
    /// four floats each.
    /// </summary>
    const uint FirstInstanceAttribute = 4, InstanceAttributes = 5;

    readonly Mesh mesh;
    /// <summary>
    /// Kept by reference, so that StillFits can tell when the mesh has been given another array.
    /// </summary>
    readonly int[] triangles;
    readonly Vertex[] vertices;
    readonly uint array, vertexBuffer, indexBuffer;
    int version;

    public GpuMesh(Mesh mesh)
    {
        (this.mesh, triangles) = (mesh, mesh.Triangles);
        vertices = new Vertex[IsIndexed ? mesh.Positions.Length : triangles.Length];
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        // Attributes are packed in the order of Floats, at four bytes a float: they start at bytes
        // 0, 12, 24 and 32.
        for (int attribute = 0, offset = 0; attribute < Vertex.Floats.Length; offset += 4 * Vertex.Floats[attribute++])
        {
            Rlgl.SetVertexAttribute((uint)attribute, Vertex.Floats[attribute], Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            Rlgl.EnableVertexAttribute(FirstInstanceAttribute + i);
            // A divisor of 1 moves these attributes on once per instance instead of once per
            // vertex.
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
        }
        if (IsIndexed)
        {
            // The vertex array remembers the index buffer bound while it is enabled, so this must
            // come after EnableVertexArray. The cast loses nothing, as IsIndexed keeps the indices
            // within 16 bits.
            ushort[] indices = [.. Enumerable.Range(0, triangles.Length).Select(corner => (ushort)IndexAt(corner))];
            fixed (ushort* data = indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }
        Upload();
    }

    /// <summary>False once the mesh has changed by more than its vertices' values.</summary>
    public bool StillFits => triangles == mesh.Triangles && (!IsIndexed || vertices.Length == mesh.Positions.Length);

    // Raylib draws with 16-bit indices; a larger mesh is spelled out corner by corner.
    bool IsIndexed => mesh.Positions.Length <= ushort.MaxValue;

    public void Draw(uint instanceBuffer, int first, int count)
    {
        if (version != mesh.Version)
            Upload();
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        int stride = Unsafe.SizeOf<Instance>();
        // The instance attributes are pointed anew at each draw, because the batch's start is
        // given as a byte offset into the shared instance buffer.
        for (uint i = 0; i < InstanceAttributes; i++)
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + i, 4, Float, false, stride,
                first * stride + (int)i * sizeof(Vector4));
        if (IsIndexed)
            Rlgl.DrawVertexArrayElementsInstanced(0, triangles.Length, null, count);
        else
            Rlgl.DrawVertexArrayInstanced(0, triangles.Length, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    // The game's triangles run clockwise, and OpenGL's the other way.
    int IndexAt(int corner) => triangles[corner + 2 - 2 * (corner % 3)];

    void Upload()
    {
        version = mesh.Version;
        for (int i = 0; i < vertices.Length; i++)
        {
            // Unindexed, each corner gets a vertex of its own. IndexAt swaps the outer corners of
            // a triangle, so vertices 0, 1, 2 take triangles[2], [1], [0].
            int source = IsIndexed ? i : IndexAt(i);
            // Normals, texture coordinates and colours may be missing or shorter than the
            // positions; the rest get defaults.
            vertices[i] = new(mesh.Positions[source],
                source < mesh.Normals.Length ? mesh.Normals[source] : Vector3.Up,
                source < mesh.Uvs.Length ? mesh.Uvs[source] : default,
                source < mesh.Colors.Length ? mesh.Colors[source] : Color.White);
        }
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
    {
        /// <summary>
        /// Must match the order and float counts of the record's fields, since the constructor
        /// works out the attribute offsets from it.
        /// </summary>
        public static ReadOnlySpan<int> Floats => [3, 3, 2, 4];
    }
}
