namespace Tiptoe.Game.Characters;

/// <summary>A rectangular reach described apart from any role.</summary>
public sealed class RectangleFOVWeaponData : DataAsset
{
    public Vector2 Size { get; init; }
    public Vector2 AttackRangeScale { get; init; } = Vector2.One;
}
