namespace Tiptoe.Engine.Graphics;

/// <summary>Shows a picture in its object's x-y plane, unmirrored when seen along +z. A pitch of 90 lays it on the floor.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Mesh Square = MakeSquare();

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in metres.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Turns to whichever camera draws it.</summary>
    [Authored] public bool FacesCamera { get; set; }

    /// <summary>Added to the material's order.</summary>
    [Authored] public int Order { get; set; }

    public override Bounds Bounds => FacesCamera ? Bounds.Around(Position, new(WorldSize.Length())) : Square.Bounds.Transformed(Transform);

    private Vector3 WorldSize => new Vector3(Size, 1f) * SceneObject.WorldScale;
    private Matrix4x4 Transform => Matrix4x4.CreateScale(Size.X, Size.Y, 1f) * SceneObject.LocalToWorld;

    internal override DrawItem Describe(Camera camera)
    {
        var transform = FacesCamera
            ? Matrix4x4.CreateScale(WorldSize) * Matrix4x4.CreateFromQuaternion(camera.Rotation) * Matrix4x4.CreateTranslation(Position)
            : Transform;
        var item = Item(Square, transform, Material.Flat, Sprite);
        return item.Texture == null ? default : item with { Tint = item.Tint * Color, Order = item.Order + Order };
    }

    private static Mesh MakeSquare()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));
        return mesh;

        static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0f), Vector3.Back, new(u, v), Color.White);
    }
}
