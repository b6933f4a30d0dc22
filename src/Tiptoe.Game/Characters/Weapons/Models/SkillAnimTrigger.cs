namespace Tiptoe.Game.Characters;

/// <summary>Sits beside a body's animator and passes the events of its clips on to the character's weapon.</summary>
public sealed class SkillAnimTrigger : Component
{
    /// <summary>By default the nearest one above the body. A figure that is only on display has none.</summary>
    [Authored] public SkinChanger? SkinCharacter { get; set; }

    private Weapon? Weapon => SkinCharacter?.Character?.CharacterWeaponManager.Weapon;

    public void OnAttackFrame() => Weapon?.OnAttackFrame();

    public void OnPutDown() => (Weapon as CaptureWeapon)?.Craddle();

    protected override void OnCreate() => SkinCharacter ??= SceneObject.GetInParents<SkinChanger>();
}
