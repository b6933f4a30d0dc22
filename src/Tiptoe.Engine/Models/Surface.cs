/*
 * Collects triangles as indices into a shared vertex list and turns them into a mesh. Callers add
 * grids or flat triangles, may then stretch the whole, and finish with ToMesh. Winding is left
 * open until ToMesh, which orders each triangle by its normals, so neither the order of corners
 * nor a mirroring stretch matters before that.
 */
using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Models;

/// <summary>The triangles of one solid in its own space.</summary>
internal sealed class Surface
{
    /// <summary>Each vertex with how far round the solid it lies, in 0..1.</summary>
    private readonly List<(Vector3 Position, Vector3 Normal, float Around)> vertices = [];

    private readonly List<(int A, int B, int C)> triangles = [];

    /// <summary>Adds a sheet of quads, leaving out the triangles that have no area, as at a pole.</summary>
    public Surface AddGrid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        // Grid corners count from here, so several sheets can share one surface.
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var (position, normal) = vertexAt(row, column);
            vertices.Add((position, normal, column / (columns - 1f)));
            if (row == 0 || column == 0)
                continue;

            // Each vertex past the first row and column closes the quad behind it: with 3 columns,
            // vertex 4 makes triangles 4-3-0 and 4-0-1.
            var corner = first + i;
            AddTriangle(corner, corner - 1, corner - columns - 1);
            AddTriangle(corner, corner - columns - 1, corner - columns);
        }

        return this;
    }

    public void AddFlatTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal)
    {
        // Each triangle gets its own three vertices with one normal, which keeps its edges sharp
        // beside neighbours that face another way.
        vertices.AddRange((a, normal, 0f), (b, normal, 0f), (c, normal, 0f));
        AddTriangle(vertices.Count - 3, vertices.Count - 2, vertices.Count - 1);
    }

    public Surface Stretch(Vector3 size)
    {
        // Normals are divided by the size so that they stay perpendicular to the stretched faces;
        // they do not keep unit length.
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = (vertices[i].Position * size, vertices[i].Normal / size, vertices[i].Around);
        return this;
    }

    /// <summary>A white mesh whose triangles face the way of their normals and share every vertex that they can.</summary>
    public Mesh ToMesh(float[]? patch)
    {
        var mesh = new Mesh();
        // Heights span the whole surface, so a patch is fitted once from its lowest to its highest
        // vertex. A surface without vertices throws at Min.
        var heights = vertices.Select(vertex => vertex.Position.Y).ToArray();
        var (lowest, highest) = (heights.Min(), heights.Max());
        var indices = new Dictionary<Vertex, int>(vertices.Count);
        foreach (var (a, b, c) in triangles)
        {
            // Swapping b and c reverses a triangle whose winding points against the sum of its
            // normals.
            var facesOut = Vector3.Dot(Facing(a, b, c), vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0f;
            mesh.AddTriangle(IndexOf(a), IndexOf(facesOut ? b : c), IndexOf(facesOut ? c : b));
        }

        return mesh;

        int IndexOf(int corner)
        {
            var (position, normal, around) = vertices[corner];
            var vertex = new Vertex(position, normal, Wrap(patch, around, Maths.InverseLerp(lowest, highest, position.Y)), Color.White);
            return indices.TryGetValue(vertex, out var index) ? index : indices[vertex] = mesh.AddVertex(vertex);
        }
    }

    /// <summary>
    /// The vertical coordinate is flipped: with top 0.25 and bottom 0.75, the lowest vertex gets
    /// 0.25 and the highest 0.75.
    /// </summary>
    private static Vector2 Wrap(float[]? patch, float around, float height) => patch switch
    {
        null => Vertex.Untextured,
        [var left, var top, var right, var bottom] => new(float.Lerp(left, right, around), 1f - float.Lerp(bottom, top, height)),
        _ => throw new InvalidDataException("A patch is [left, top, right, bottom]."),
    };

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    private void AddTriangle(int a, int b, int c)
    {
        // Compared with the cross product's length, which is twice the triangle's area.
        const float leastArea = 1e-7f;
        if (Facing(a, b, c).Length() > leastArea)
            triangles.Add((a, b, c));
    }
}
