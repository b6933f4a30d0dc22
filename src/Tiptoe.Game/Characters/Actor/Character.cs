using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>
/// What every actor of a level carries, player and bot alike: its role, its life flags and its parts.
/// It has no frame hook of its own; the game states call <see cref="DoRoleAction"/>.
/// </summary>
public partial class Character : Component
{
    public const int TotalAttackStyle = 3;
    public const int TotalVictoryValue = 6;

    private const float PlayerSpeedBonus = 3f;
    private const float PlayerBaseHitPoints = 30f;
    private const float RegenerationPerSecond = 0.1f;

    public static readonly int AtkSpeedAnimatorHashed = Animator.StringToHash("AtkSpeed");
    public static readonly int VictoryValue = Animator.StringToHash("VictoryValue");

    /// <summary>The shield bubble. Whoever grants protection shows and hides it.</summary>
    [Authored] public SceneObject protectionBarrier = null!;
    [Authored] public RagdollController ragdollController = null!;
    [Authored] public AudioSource audioSource = null!;

    /// <summary>Draws the view cone. Its object is the cone's origin.</summary>
    [Authored] public MeshRenderer fovMeshFilter = null!;
    [Authored] public SoundClip[] attackSound = [];
    [Authored] public SoundClip? dieSound;
    [Authored] public SoundClip? stepSound;

    /// <summary>The template's place in the pool. Only the first, the baby's build, can wear skins and hats.</summary>
    [Authored] public int prefabIndex;

    [Authored] private SceneObject aliveCharacter = null!;
    [Authored] private AnimatorController firstPersonAnimatorController = null!;
    [Authored] private AnimatorController thirdPersonAnimatorController = null!;

    public Character() => Collector = new(this);

    public static SceneEvent<Character, Role> OnRoleChanged { get; private set; } = new();

    /// <summary>Carries the victim, then the killer if there is one.</summary>
    public static SceneEvent<Character, Character?> OnDie { get; private set; } = new();

    /// <summary>Carries the killer, then the victim, who may yet survive the blow.</summary>
    public static SceneEvent<Character, Character> OnKill { get; private set; } = new();

    public SceneEvent OnDoRole { get; } = new();
    public SceneEvent OnRenew { get; } = new();
    public SceneEvent OnRevive { get; } = new();

    public SceneObject AliveMovingPart => aliveCharacter;

    [Authored] public Animator AliveAnimator { get; private set; } = null!;
    [Authored] public CharacterController CharacterController { get; private set; } = null!;
    [Authored] public SceneObject ScaleObject { get; private set; } = null!;
    [Authored] public SkinChanger SkinChanger { get; private set; } = null!;
    [Authored] public PerspectiveCamera PerspectiveCamera { get; private set; } = null!;
    [Authored] public SceneObject? SmokeMovementFX { get; private set; }

    /// <summary>The layers that stop view-cone and aiming rays.</summary>
    [Authored] public LayerMask FOVBlockLayer { get; private set; }
    [Authored] public Role Role { get; private set; }

    /// <summary>The data of the current role; there is none until the first <see cref="SetRole"/>.</summary>
    public RoleData DataRole { get; private set; } = null!;
    public Collector Collector { get; }
    public Health Health => field ??= SceneObject.Require<Health>();
    public CharacterWeaponManager CharacterWeaponManager => field ??= SceneObject.Require<CharacterWeaponManager>();
    public Animator CharacterAnimator => AliveAnimator;

    /// <summary>The player gets a machine with its first role, a bot from whatever spawned it or else when it first acts.</summary>
    public CharacterFSM? CharacterFSM { get; set; }

    public float ScaleRatio { get; set; } = 1f;
    public float Size => ScaleRatio;
    public float HearingRadius => DataRole is null ? 1f : DataRole.HearingRadius * ScaleRatio;
    public bool IsOutsider => false;
    public bool ContainScaleUpValue { get; set; }
    public bool CanMoveWhileAttack { get; set; }

    public bool IsPlayer
    {
        get;
        set
        {
            field = value;
            SetPerspective(Perspective.ThirdPerson);
            AliveAnimator.Controller = value ? firstPersonAnimatorController : thirdPersonAnimatorController;
        }
    }

    private bool MayKillInThisLevel => IsPlayer || LevelManager.Instance.canAIAttack;

    /// <summary>The character in whose tree of objects a component lies.</summary>
    public static Character Carrying(Component part) =>
        part.SceneObject.GetInParents<Character>() ?? throw new InvalidOperationException($"{part} is not part of a character.");

    /// <summary>Binds a role: weapon, speed, hit-point limit and render layer follow it at once.</summary>
    public void SetRole(Role role)
    {
        Role = role;
        DataRole = GameManager.Instance.roleDatas[(int)role];
        SkinChanger.SetZombie(!role.IsHuman());
        CanKill = MayKillInThisLevel;
        CharacterWeaponManager.SetWeapon();
        RoleSpeed = DataRole.Speed + (IsPlayer && !role.IsHuman() ? PlayerSpeedBonus : 0f);
        Health.MaxHealth = MaxHealthInRole();
        ShakeFOV();
        if (IsPlayer)
            CharacterFSM ??= new CharacterFSM(this);
        OnRoleChanged.Raise(this, role);
    }

    /// <summary>One frame of living: think, move and fight.</summary>
    public virtual void DoRoleAction()
    {
        if (!IsAlive || IsFreeze)
            return;

        (CharacterFSM ??= CharacterFSM.ForFreeBot(this)).Update();
        if (IsPlayer)
            Health.Heal(Health.MaxHealth * RegenerationPerSecond * Time.Delta);
        OnDoRole.Raise();
    }

    public void SetPerspective(Perspective perspective)
    {
        PerspectiveCamera.SetPerspective(perspective);
        if (perspective == Perspective.ThirdPerson && Role.IsHuman())
            SkinChanger.Init(IsPlayer);
    }

    public void Victory()
    {
        AliveAnimator.SetInteger(VictoryValue, Rng.Range(0, TotalVictoryValue));
        StrikeEndPose(CharacterAction.Victory);
    }

    public void Lose() => StrikeEndPose(CharacterAction.Lose);

    internal static void ResetStatics() => (OnRoleChanged, OnDie, OnKill) = (new(), new(), new());

    protected override void OnCreate()
    {
        Health.OnDie.Add(this, OnHealthDrained);

        // A heal like any other: one that comes within moments of a hit is refused.
        OnRenew.Add(this, HealFully);
        OnRevive.Add(this, HealFully);
    }

    protected override void OnStart() => GameManager.Instance.OnLevelEnd.Add(this, StandDown);

    protected override void OnEnable() => ReturnAgentToMesh();

    protected override void OnDisable()
    {
        DismissPet();
        navMeshAgent?.Enabled = false;
    }

    private float MaxHealthInRole()
    {
        if (!IsPlayer)
            return DataRole.MaxHP;

        return GameManager.Stats.GetValue(Stats.Type.HP) + (Role.IsHuman() ? DataRole.MaxHP : PlayerBaseHitPoints);
    }

    private void StrikeEndPose(CharacterAction pose)
    {
        AliveAnimator.SetTrigger(pose.ToAnimatorHashedKey());
        CharacterWeaponManager.CleanUpCurrentWeapon();
        SetPerspective(Perspective.ThirdPerson);
    }

    private void StandDown(LevelResult result)
    {
        if (!IsPlayer || !IsAlive)
            return;

        ShowRunning(false);
        SetAgentStopped(true);
        CanKill = false;
    }
}
