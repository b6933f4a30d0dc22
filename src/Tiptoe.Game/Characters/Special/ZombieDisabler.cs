using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A trigger that kills the player, with a blocker that is solid during the countdowns and on its own layer otherwise.</summary>
public sealed class ZombieDisabler : Component, ITriggerListener
{
    [Authored] public Collider? blocker;

    /// <summary>Names the blocker's layer outside the countdowns.</summary>
    [Authored] public LayerMask blockerMask;

    private ObstacleHandler? preStartAction;
    private ObstacleHandler? reviveAction;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Root is { Tag: Tags.Player } root && root.Get<Character>() is { IsPlayer: true } player)
            player.Die(null);
    }

    protected override void OnCreate()
    {
        if (blocker == null)
            return;

        var game = GameManager.Instance.GameStateController;
        preStartAction = new(game.prepareStartGameState, blocker, blockerMask);
        game.prepareStartGameState.AddAction(preStartAction);
        reviveAction = new(game.reviveGameState, blocker, blockerMask);
        game.reviveGameState.AddAction(reviveAction);
    }

    protected override void OnDestroy()
    {
        // Without a blocker no handler was made, and there is nothing to take out.
        if (preStartAction != null)
            preStartAction.GetOwner().RemoveAction(preStartAction);
        if (reviveAction != null)
            reviveAction.GetOwner().RemoveAction(reviveAction);
    }

    private sealed class ObstacleHandler(FSMState owner, Collider blocker, LayerMask blockerMask) : FSMAction(owner)
    {
        public override void OnEnter() => PutOn((int)Layer.Default);

        public override void OnExit() => PutOn(BitOperations.Log2((uint)blockerMask.Bits));

        private void PutOn(int layer)
        {
            if (blocker.Exists())
                blocker.SceneObject.Layer = layer;
        }
    }
}
