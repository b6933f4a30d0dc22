using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>
/// Peeks out of its hatch, ducks when someone comes near, and leaps out with a random weapon at whoever comes nearer still.
/// </summary>
public sealed class Ambusher : HatchDweller
{
    private const int Flourishes = 3;

    [Authored] public float checkRadius = 10f;
    [Authored] public float checkMinTime = 1f;

    /// <summary>Its height is the height of a peek.</summary>
    [Authored] public SceneObject checkPosition = null!;
    [Authored] public float ambushRadius = 5f;
    [Authored] public float ambushMaxTime = 5f;
    [Authored] public float attackDelayTime = 0.3f;
    [Authored] public float attackTime = 2f;

    private Tween? motion;

    /// <summary>The machine's states. The event that leads to a state has the state's own number.</summary>
    internal enum State
    {
        Checking,
        Ambushing,
        Attacking,
    }

    /// <summary>The first of the level's living characters within a distance of the hatch.</summary>
    internal Character? FindTarget(float radius)
    {
        foreach (var other in LevelManager.Instance.Characters)
        {
            if (other.Exists() && other != Character && other.IsAlive && Vector3.Distance(other.Position, Position) <= radius)
                return other;
        }

        return null;
    }

    internal void PickFlourish() => Set(CharacterAction.RandomValue, Rng.Range(0, Flourishes));

    /// <summary>Lets a new rise or drop take over, so that one cut short by a change of state cannot finish later.</summary>
    internal void Play(Tween next)
    {
        motion?.Kill();
        motion = next;
    }

    protected override void SetUp(Role role)
    {
        Character.SetRole(role);
        base.SetUp(role);
        Set(CharacterAction.IsTauntAfterAttack, true);
        Plug(new AmbusherAction(InGame, this));
    }

    /// <summary>Runs the ambusher's machine during play, for as long as its character lives, and hides it when play is left.</summary>
    private sealed class AmbusherAction : FSMAction
    {
        private readonly Ambusher ambusher;
        private readonly FSM ambusherFsm = new("ambusher");

        public AmbusherAction(FSMState owner, Ambusher ambusher) : base(owner)
        {
            this.ambusher = ambusher;
            var checking = ambusherFsm.AddState((int)State.Checking)!;
            var ambushing = ambusherFsm.AddState((int)State.Ambushing)!;
            var attacking = ambusherFsm.AddState((int)State.Attacking)!;
            checking.AddAction(new CheckAction(checking, ambusher));
            ambushing.AddAction(new AmbushAction(ambushing, ambusher));
            attacking.AddAction(new AttackAction(attacking, ambusher));
            (FSMState, FSMState)[] ways = [(checking, ambushing), (ambushing, checking), (ambushing, attacking), (attacking, ambushing)];
            foreach (var (from, to) in ways)
                from.AddTransition(to.GetId(), to);
        }

        public override void OnEnter()
        {
            if (!ambusher.Character.IsAlive)
                return;

            ambusher.Character.CharacterWeaponManager.OnUpdate();
            ambusherFsm.Start((int)State.Checking);
        }

        public override void OnUpdate()
        {
            if (ambusher.Character.IsAlive)
                ambusherFsm.Update();
        }

        /// <summary>Every exit drops the character back into hiding, a dead one too.</summary>
        public override void OnExit() => ambusherFsm.Start((int)State.Ambushing);
    }
}
