using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Owns a character's current weapon and switches it.</summary>
public sealed class CharacterWeaponManager : Component
{
    private static readonly Role[] WeaponInventory =
        [Role.M16, Role.Gatling, Role.ShotGun, Role.Sniper, Role.Pistol, Role.Bow, Role.Bat, Role.Sword];

    [Authored] public float DamageMultiple { get; set; } = 1f;

    public Weapon? Weapon { get; set; }
    public bool IsNull => Weapon == null;
    public bool CanAttack => Weapon?.CanAttack() == true;

    private Character Character => field ??= SceneObject.Require<Character>();

    /// <summary>Arms the character for its role.</summary>
    public void SetWeapon() => SetWeapon(Weapon.GetWeapon(Character));

    public void SetWeapon(Weapon? weapon)
    {
        CleanUpCurrentWeapon();
        Weapon = weapon;
        Character.SkinChanger.InitSkill();
        weapon?.Renew();
    }

    public void OnUpdate() => Weapon?.OnUpdate();

    public void CleanUpCurrentWeapon() => Weapon?.CleanUp();

    /// <summary>Moves on to the next weapon of the cycle; from a role outside it, to the first.</summary>
    public void SwitchWeapon() =>
        SwitchWeapon(WeaponInventory[(Array.IndexOf(WeaponInventory, Character.Role) + 1) % WeaponInventory.Length]);

    public void SwitchWeapon(Role weaponRole)
    {
        Character.SetRole(weaponRole);
        Character.SkinChanger.ChangeWeapon(weaponRole);
        Character.SetPerspective(Perspective.FirstPerson);
        EventBroker.Instance.EmitPlayerChangeWeaponEvent();
    }
}
