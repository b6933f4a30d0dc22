using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>
/// What a role attacks with. Its holder's behaviour ticks it; it starts an attack when it finds a target,
/// and lands its hits when the attack animation reaches its attack frame.
/// </summary>
public abstract class Weapon(Character character)
{
    private const float MinKeyDistance = 2f;
    private const float MaxKeyDistance = 4f;
    private const float KeyFloorSearch = 10f;
    private const float KeyJumpHeight = 3f;
    private const float KeyJumpTime = 0.5f;

    protected Character Holder => character;

    /// <summary>The model in the holder's hand, if one is shown.</summary>
    protected WeaponUser? Model => character.SkinChanger.Weapon.OrNull();

    protected SceneObject Eye => character.PerspectiveCamera.SceneObject;
    protected float DamageMultiple => character.CharacterWeaponManager.DamageMultiple;

    /// <summary>Makes the weapon of a character's role; the baby and the plain human have none.</summary>
    public static Weapon? GetWeapon(Character character) => character.Role switch
    {
        var role when role.IsAdult() => new CaptureWeapon(character),
        var role when role.IsGunner() || role == Role.Bow => new RaycastWeapon(character),
        Role.Sword => new SwordWeapon(character),
        Role.Bat => new BatWeapon(character),
        Role.Evil or Role.Fiddle or Role.Fliin => new ZombieRangeWeapon(character),
        Role.Juanbie => new ThrowWeapon(character),
        Role.NextBot or Role.Blue or Role.Alphabet or Role.Green or Role.Bambam or Role.Jumbo or Role.Opila or Role.Juan =>
            new ZombieWeapon(character),
        _ => null,
    };

    public static Weapon? GetWeapon(WeaponType type, Character character) => type switch
    {
        WeaponType.zombie or WeaponType.zombieRange => new ZombieWeapon(character),
        WeaponType.bat or >= WeaponType.kiem_dai and <= WeaponType.kiemran => new SwordWeapon(character),
        WeaponType.AK => new RaycastWeapon(character),
        _ => null,
    };

    public virtual void OnAttackFrame() => Model?.OnAttackFrame();

    public virtual void OnUpdate()
    {
        if (character.CanNotAttack())
            return;

        Draw();
        if (HasTargetInRange())
            Fire();
    }

    /// <summary>Looks for targets.</summary>
    public abstract void Draw();

    /// <summary>Starts an attack.</summary>
    public virtual void Fire() => character.Attack();

    public virtual bool CanAttack() => !character.isAttacking;

    /// <summary>Whether a body of a radius, standing at a position, is within reach.</summary>
    public abstract bool IsInRange(Vector3 position, float size);

    /// <summary>Whether the last <see cref="Draw"/> found something to attack.</summary>
    public abstract bool HasTargetInRange();

    /// <summary>Reads the holder's role data again.</summary>
    public abstract void Renew();

    /// <summary>Clears what the weapon shows.</summary>
    public abstract void CleanUp();

    public virtual AttackType ShouldAIAttack()
    {
        foreach (var other in LevelManager.Instance.Characters)
        {
            var isTarget = other != character && other.IsAlive && other.CanDie && IsPrey(other);
            if (isTarget && CanAttack() && IsInRange(other.Position, RadiusOf(other)))
                return AttackType.ATTACK_CHARACTER;
        }

        return AttackType.SHOULD_NOT_ATTACK;
    }

    /// <summary>Whether a computer-controlled holder should go for a character.</summary>
    protected virtual bool IsPrey(Character other) => IsEnemy(other);

    protected virtual float RadiusOf(Character other) => other.CharacterController.Radius;

    protected bool IsEnemy(Character other) => !LevelManager.Instance.RulesManager.IsAlly(other, character);

    /// <summary>Lets a key hop from a point to the floor nearby, if there is any.</summary>
    protected static void SpawnKey(Vector3 center)
    {
        var offset = Rng.Range(MinKeyDistance, MaxKeyDistance) * Rng.InsideUnitCircle.ToVectorXZ();
        if (!NavMesh.Sample(center + offset, KeyFloorSearch, out var landing))
            return;

        var key = LevelManager.Instance.AddCollectible(PrefabStorage.Instance.Key, center);
        key.SceneObject.TweenJump(landing, KeyJumpHeight, jumps: 1, KeyJumpTime);
    }
}
