namespace Tiptoe.Engine.Graphics;

/// <summary>A corner of a mesh. Texture coordinates run right and up; a vertex with a negative u takes no texture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Color color)
        : this(position, normal, Untextured, color)
    {
    }

    public static Vector2 Untextured => new(-1f, 0f);
}
