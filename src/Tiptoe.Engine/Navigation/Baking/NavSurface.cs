namespace Tiptoe.Engine.Navigation;

/// <summary>A level rectangle of walkable floor, centred on its object. Surfaces of one height that touch or overlap join up.</summary>
public sealed class NavSurface : Component
{
    public const string DefaultArea = "Floor2";

    /// <summary>The extent along the object's x and z.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The name by which a query can ask for this floor alone.</summary>
    [Authored] public string Area { get; set; } = DefaultArea;

    internal Footprint Footprint => new(new(Position, Rotation, Plan.AtHeight(Size, 0f) * SceneObject.WorldScale / 2f, 0f));
}
