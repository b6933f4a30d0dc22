namespace Tiptoe.Game.Characters;

/// <summary>The data of a role with a <see cref="RectangleFOVWeapon"/>.</summary>
public sealed class RectangleFOVData : RoleData
{
    /// <summary>The width and depth of the reach.</summary>
    public Vector2 Size { get; init; }

    /// <summary>How much of its holder's growth each side shares.</summary>
    public Vector2 AttackRangeScale { get; init; } = Vector2.One;

    public override float CoolDownInterval { get; init; } = 0.5f;
}
