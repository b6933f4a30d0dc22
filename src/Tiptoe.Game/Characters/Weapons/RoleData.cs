// STAND-IN
namespace Tiptoe.Game.Characters;

/// <summary>
/// Holds a role's figures, skills, weapon models and death poser as data.
/// </summary>
public class RoleData : DataAsset
{
    public float Speed, MaxHP, HearingRadius, CoolDownInterval;
    public Skill[] Skill = [];
    public WeaponUser[] WeaponUsers = [];
    public DiePoser? DiePoser;
}
