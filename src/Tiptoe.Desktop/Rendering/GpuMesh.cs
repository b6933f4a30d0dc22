/*
 * Keeps one mesh's vertices and corner indices in buffers on the graphics card and draws from
 * them. Each Draw compares the mesh's version with the one last copied and uploads again if they
 * differ; the buffers are replaced only when the mesh has outgrown either. The vertex array lives
 * as long as the object and remembers the buffers and their layout.
 */
using Raylib_cs;
using Tiptoe.Engine.Graphics;
using Mesh = Tiptoe.Engine.Graphics.Mesh;

namespace Tiptoe.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>How many numbers each member of a <see cref="Vertex"/> has, in the order of the shader's inputs.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4];

    private readonly uint layout = Rlgl.LoadVertexArray();
    private uint vertexBuffer;
    private uint cornerBuffer;
    private int vertexCapacity;
    private int cornerCapacity;
    private int version = -1;

    public void Draw()
    {
        Rlgl.EnableVertexArray(layout);
        // The vertex array has to be bound by now, since the attributes and index buffer set up in
        // Allocate are recorded in the bound one.
        if (version != mesh.Version)
            Upload();
        Rlgl.DrawVertexArrayElements(0, mesh.Triangles.Length, null);
    }

    public void Dispose()
    {
        FreeBuffers();
        Rlgl.UnloadVertexArray(layout);
    }

    private void Upload()
    {
        if (mesh.Vertices.Length > vertexCapacity || mesh.Triangles.Length > cornerCapacity)
            Allocate(isGrowing: version >= 0);

        fixed (Vertex* vertices = mesh.Vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, vertices, mesh.Vertices.Length * sizeof(Vertex), 0);
        fixed (ushort* corners = mesh.Triangles)
            Rlgl.UpdateVertexBufferElements(cornerBuffer, corners, mesh.Triangles.Length * sizeof(ushort), 0);
        version = mesh.Version;
    }

    private void Allocate(bool isGrowing)
    {
        FreeBuffers();
        // The first allocation fits exactly, a later one doubles: 100 vertices get room for 100,
        // and growth to 120 then gets room for 240.
        var headroom = isGrowing ? 2 : 1;
        (vertexCapacity, cornerCapacity) = (mesh.Vertices.Length * headroom, mesh.Triangles.Length * headroom);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexCapacity * sizeof(Vertex), isGrowing);
        // The offsets come to 0, 12, 24 and 32 bytes, so the fields of Vertex must lie in just
        // this order.
        for (int attribute = 0, offset = 0; attribute < AttributeSizes.Length; offset += AttributeSizes[attribute++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)attribute, AttributeSizes[attribute], Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
        }

        cornerBuffer = Rlgl.LoadVertexBufferElement(null, cornerCapacity * sizeof(ushort), isGrowing);
    }

    private void FreeBuffers()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(cornerBuffer);
    }
}
