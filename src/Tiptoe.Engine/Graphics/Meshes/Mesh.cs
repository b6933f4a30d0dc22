using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tiptoe.Engine.Graphics;

/// <summary>Triangles, shared by the renderers that show them. A triangle a, b, c faces along (b - a) × (c - a).</summary>
public sealed class Mesh : DataAsset
{
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>How far a <see cref="Coarse"/> mesh may stray from the true shape, in metres.</summary>
    public const float CoarseError = 0.075f;

    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> triangles = [];

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles) => Append(vertices, triangles);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<ushort> Triangles => CollectionsMarshal.AsSpan(triangles);
    public Bounds Bounds { get; private set; }
    public bool IsEmpty => triangles.Count == 0;

    /// <summary>The same shape in fewer triangles, which is drawn from so far away that the difference is about a pixel.</summary>
    public Mesh? Coarse { get; internal set; }

    /// <summary>Changes with the contents, so that a copy on the graphics card can be kept fresh.</summary>
    public int Version { get; private set; }

    /// <summary>One mesh made of several, with a <see cref="Coarse"/> form if any of them has one.</summary>
    public static Mesh Merge(IReadOnlyCollection<MeshPiece> pieces)
    {
        var merged = new Mesh();
        merged.vertices.Capacity = pieces.Sum(piece => piece.Mesh.vertices.Count);
        merged.triangles.Capacity = pieces.Sum(piece => piece.Mesh.triangles.Count);
        foreach (var (mesh, transform, tint) in pieces)
            merged.Append(mesh, transform, tint);
        if (pieces.Any(piece => piece.Mesh.Coarse != null))
            merged.Coarse = Merge([.. pieces.Select(piece => piece with { Mesh = piece.Mesh.Coarse ?? piece.Mesh })]);
        return merged;
    }

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        Bounds = default;
        Version++;
    }

    /// <summary>Replaces the contents with a white surface that faces up. Allocates nothing once the mesh has been this large.</summary>
    public void Set(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> corners)
    {
        Clear();
        for (var i = 0; i < positions.Length; i++)
            AddVertex(new(positions[i], Vector3.Up, uvs[i], Color.White));
        AddCorners(0, corners);
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(in Vertex vertex)
    {
        if (vertices.Count == MaxVertices)
            throw new InvalidDataException($"a mesh holds at most {MaxVertices} vertices");

        var point = new Bounds(vertex.Position, vertex.Position);
        Bounds = vertices.Count == 0 ? point : Bounds.Including(point);
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => AddCorners(0, [a, b, c]);

    /// <summary>Adds a four-sided face whose corners run clockwise as seen from its front.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Append([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    public void Append(ReadOnlySpan<Vertex> more, ReadOnlySpan<int> corners)
    {
        var first = vertices.Count;
        foreach (ref readonly var vertex in more)
            AddVertex(vertex);
        AddCorners(first, corners);
    }

    /// <summary>Adds a transformed and tinted copy of another mesh.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Append(Mesh other, in Matrix4x4 transform, Color tint)
    {
        var forNormals = transform.ForNormals;
        var first = vertices.Count;
        foreach (ref readonly var vertex in other.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            AddVertex(new(Vector3.Transform(vertex.Position, transform), normal, vertex.Uv, vertex.Color * tint));
        }

        var (second, third) = transform.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var corners = other.Triangles;
        for (var i = 0; i < corners.Length; i += 3)
            AddCorners(first, [corners[i], corners[i + second], corners[i + third]]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCorners(int first, ReadOnlySpan<int> corners)
    {
        foreach (var corner in corners)
            triangles.Add((ushort)(first + corner));
        Version++;
    }
}
