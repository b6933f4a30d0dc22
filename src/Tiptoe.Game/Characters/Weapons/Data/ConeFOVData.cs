namespace Tiptoe.Game.Characters;

/// <summary>The data of a role with a <see cref="ConeFOVWeapon"/>.</summary>
public sealed class ConeFOVData() : RoleData
{
    public ConeFOVData(float fov, float viewDistance, int rayCount) : this() =>
        (Fov, ViewDistance, RayCount) = (fov, viewDistance, rayCount);

    /// <summary>The whole angle of the cone, in degrees.</summary>
    public float Fov { get; set; } = 75f;

    public float ViewDistance { get; set; } = 7f;
    public int RayCount { get; init; } = 50;

    /// <summary>How much of its holder's growth the cone shares.</summary>
    public float AttackRangeScale { get; init; } = 1f;

    public override float CoolDownInterval { get; init; } = 0.5f;
    public float Damage { get; init; } = 27f;

    /// <summary>A copy whose cone one character may change without touching the shared asset.</summary>
    public ConeFOVData Copy() => (ConeFOVData)MemberwiseClone();
}
