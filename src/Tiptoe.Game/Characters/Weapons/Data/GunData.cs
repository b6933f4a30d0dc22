namespace Tiptoe.Game.Characters;

/// <summary>The data of a role with a <see cref="RaycastWeapon"/>.</summary>
public sealed class GunData : RoleData
{
    /// <summary>The length of the aim ray. The player's starts at the camera.</summary>
    public float Range { get; init; } = 50f;

    public int Magazine { get; init; } = 10;
    public float LoadBulletSpeed { get; init; } = 0.5f;
    public float Damage { get; init; } = 10f;

    /// <summary>Higher means less recoil, and more damage to the human side.</summary>
    public float Accuracy { get; init; } = 1f;

    public override float CoolDownInterval { get; init; } = 0.5f;
    public bool FireWithScope { get; init; }
}
