using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>
/// Owns a character that lives under a floor hatch. The character is not one of the level's: nothing ticks it but the small machine
/// that its owner plugs into play.
/// </summary>
public abstract class HatchDweller : Component
{
    /// <summary>The animator's random value that asks for a plain jump, with no flourish.</summary>
    internal const int PlainJump = -1;

    private const float LeapHeight = 1.5f;
    private const float RiseTime = 0.35f;
    private const float FallTime = 0.2f;
    private const float HatchLinger = 0.1f;

    [Authored] public PortalOpener portalOpener = null!;
    [Authored] public SceneObject hidingSpot = null!;

    private FSMAction? pluggedAction;

    public Character Character { get; private set; } = null!;

    private protected static FSMState InGame => GameManager.Instance.GameStateController.inGameState;

    internal void Fire(CharacterAction trigger) => Character.AliveAnimator.SetTrigger(trigger.ToAnimatorHashedKey());

    internal void Set(CharacterAction flag, bool value) => Character.AliveAnimator.SetBool(flag.ToAnimatorHashedKey(), value);

    internal void Set(CharacterAction number, int value) => Character.AliveAnimator.SetInteger(number.ToAnimatorHashedKey(), value);

    /// <summary>Flings the hatch open and has a body leap through it onto the floor.</summary>
    internal Sequence LeapOut(SceneObject body)
    {
        portalOpener.Open();
        portalOpener.Close(portalOpener.OpenTime + HatchLinger);
        return Tweens.Sequence(body)
            .Append(body.TweenHeight(Position.Y + LeapHeight, RiseTime).Eased(Ease.OutCirc))
            .Append(body.TweenHeight(Position.Y, FallTime).Eased(Ease.InCirc));
    }

    protected override void OnCreate()
    {
        Character = GameManager.Instance.CharacterPool.GetCharacter(isPlayer: false);
        Character.SceneObject.SetActive(true);
        Character.Renew(true);
    }

    protected override void OnStart() => StartRoutine(SetUpOnceLoaded());

    protected override void OnDestroy()
    {
        if (World.Current.IsQuitting)
            return;

        pluggedAction?.GetOwner().RemoveAction(pluggedAction);
        if (Character.Exists())
            Character.EndReTransform();
        GameManager.Instance.CharacterPool.ReturnCharacter(Character);
    }

    /// <summary>Puts the character in its hiding place, holding a weapon of the role that was drawn for it.</summary>
    protected virtual void SetUp(Role role)
    {
        Character.BeginReTransform();
        Character.SceneObject.SetParent(hidingSpot);
        Character.SkinChanger.Init(false);
        Character.SetPosition(hidingSpot.Position);
        Character.CanDie = false;
    }

    private protected void Plug(FSMAction action)
    {
        pluggedAction = action;
        action.GetOwner().AddAction(action);
    }

    private IEnumerable<Wait> SetUpOnceLoaded()
    {
        while (GameManager.Instance.IsLevelLoading)
            yield return Wait.NextFrame;

        var role = Rng.Pick(Enum.GetValues<Role>());
        Character.SkinChanger.ChangeWeapon(Rng.Pick(GameManager.Instance.roleDatas[(int)role].WeaponUsers), role);
        SetUp(role);
    }
}
