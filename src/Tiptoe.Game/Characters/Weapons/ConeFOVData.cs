// STAND-IN
namespace Tiptoe.Game.Characters;

/// <summary>
/// Adds a cone's measurements and ray count as freely writable fields.
/// </summary>
public class ConeFOVData : RoleData
{
    public float Fov, ViewDistance, AttackRangeScale;
    public int RayCount;
}
