using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Now and then pops out of its hatch to taunt the player. It can be hit only then, and pays in gold and pickups.</summary>
public sealed class Teaser : HatchDweller
{
    internal const int ShowUpEvent = 0;
    internal const int HideEvent = 1;

    private const float ScatterRadius = 4f;

    [Authored] public float timeStayOnGround = 2f;
    [Authored] public float chanceToShowUp = 0.5f;
    [Authored] public float timeSleep = 2f;
    [Authored] public int coinAmount;
    [Authored] public SceneObject? coinFX;
    [Authored] public List<CollectibleParameter?> collectibleParameters = [];

    private enum State
    {
        Sleeping,
        Taunt,
    }

    internal bool DecidedToShowUp() => Rng.Value <= chanceToShowUp;

    protected override void OnCreate()
    {
        Plug(new TeaserAction(InGame, this));
        base.OnCreate();
        Character.OnDie.Add(this, SpawnCollectibles);
    }

    protected override void SetUp(Role role)
    {
        base.SetUp(role);
        Character.Rotation = Quaternion.Euler(0f, 180f, 0f);
    }

    private void SpawnCollectibles(Character victim, Character? killer)
    {
        if (victim != Character)
            return;

        coinFX?.SetActive(true);
        GameManager.Instance.Profile.AddGold(coinAmount, "Collectible");
        new PickupRing(Position) { Radius = ScatterRadius, CanBeCaught = false }.Scatter(collectibleParameters);
    }

    /// <summary>Runs the teaser's machine during play, for as long as its character lives.</summary>
    private sealed class TeaserAction : FSMAction
    {
        private readonly Teaser teaser;
        private readonly FSM teaserFsm = new("Teaser");

        public TeaserAction(FSMState owner, Teaser teaser) : base(owner)
        {
            this.teaser = teaser;
            var sleeping = teaserFsm.AddState((int)State.Sleeping)!;
            var taunt = teaserFsm.AddState((int)State.Taunt)!;
            sleeping.AddAction(new SleepAction(sleeping, teaser));
            taunt.AddAction(new TauntAction(taunt, teaser));
            sleeping.AddTransition(ShowUpEvent, taunt);
            taunt.AddTransition(HideEvent, sleeping);
        }

        public override void OnEnter()
        {
            if (teaser.Character.IsAlive)
                teaserFsm.Start((int)(teaser.DecidedToShowUp() ? State.Taunt : State.Sleeping));
        }

        public override void OnUpdate()
        {
            if (!teaser.Character.IsAlive)
                return;

            teaserFsm.Update();

            // Setting the flag starts a tween of the view cone, too dear to do on every frame for no change.
            if (teaser.Character.CanKill)
                teaser.Character.CanKill = false;
        }
    }
}
