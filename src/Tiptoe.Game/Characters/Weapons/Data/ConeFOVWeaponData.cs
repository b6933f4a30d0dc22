/*
 * Holds a cone's numbers, fixed after initialisation. The constructor with parameters replaces
 * three of the defaults and leaves AttackRangeScale at 1 unless an initialiser sets it.
 */
namespace Tiptoe.Game.Characters;

/// <summary>A view cone described apart from any role.</summary>
public sealed class ConeFOVWeaponData() : DataAsset
{
    public ConeFOVWeaponData(float fov, float viewDistance, int rayCount) : this() =>
        (Fov, ViewDistance, RayCount) = (fov, viewDistance, rayCount);

    public float Fov { get; init; } = 75f;
    public float ViewDistance { get; init; } = 7f;
    public int RayCount { get; init; } = 50;
    public float AttackRangeScale { get; init; } = 1f;
}
