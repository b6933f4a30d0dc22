using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Models;
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Content;

/// <summary>A model that never moves, with a soft shadow and a collider fitted to it.</summary>
public sealed class Furniture : Component, IAssembler
{
    /// <summary>Nobody steps onto even the lowest piece.</summary>
    private const float LeastSolidHeight = 1.5f;

    private const float ShadowSoftness = 0.9f;
    private const float ShadowInset = 0.3f;

    [Authored] public Model Model { get; set; } = null!;

    /// <summary>Paints the parts that name no colour.</summary>
    [Authored] public Color? Color { get; set; }

    [Authored] public bool Solid { get; set; } = true;
    [Authored] public bool CastsShadow { get; set; } = true;

    /// <summary>The width and depth that it takes up on the floor, where that is less than the model's, as with a tree.</summary>
    [Authored] public Vector2? Footprint { get; set; }

    public void Assemble() => Build(World.Current.Assets.Load<HouseStyle>("data/houses/home"));

    internal void Build(HouseStyle style)
    {
        var mesh = Model.Meshed(Color).Mesh;
        SceneObject.AddMesh("Mesh", mesh);
        if (CastsShadow)
            AddShadow(mesh.Bounds, style);
        if (Solid)
            AddCollider(mesh.Bounds);
    }

    private void AddShadow(Bounds bounds, HouseStyle style)
    {
        var shadow = new Mesh();
        var isRounded = Footprint != null || !Solid;
        var (core, softness) = isRounded
            ? (bounds.Size / 4f, bounds.Extents.X)
            : (Vector3.Max(bounds.Size - new Vector3(2f * ShadowInset), Vector3.Zero), ShadowSoftness);
        shadow.AddShadow(Bounds.Around(bounds.Center, core), softness, style.Shadow);
        SceneObject.AddMesh("Shadow", shadow, style.ShadowMaterial);
    }

    private void AddCollider(Bounds bounds)
    {
        var height = MathF.Max(bounds.Max.Y, LeastSolidHeight);
        var (center, size) = Footprint is { } footprint ? (Vector3.Zero, new(footprint.X, 0f, footprint.Y)) : (bounds.Center, bounds.Size);
        SceneObject.Add(new BoxCollider { Size = size with { Y = height }, Center = center with { Y = height / 2f } });
    }
}
