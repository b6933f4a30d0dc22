namespace Tiptoe.Game.Characters;

/// <summary>The data of a role with a <see cref="ProjectileWeapon"/>.</summary>
public sealed class ZombieRangeData : RoleData
{
    public float Range { get; init; } = 50f;
    public float LoadBulletSpeed { get; init; } = 0.5f;
    public float Damage { get; init; } = 10f;
    public override float CoolDownInterval { get; init; } = 0.5f;
}
