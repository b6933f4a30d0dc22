using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Closes in on a spot beside the player, so that several bots surround it instead of queuing.</summary>
public sealed class MoveToPlayerBehaviour(Character character) : BaseState(character)
{
    private const float CloseDistanceSquared = 200f;
    private const int LeastOffset = 2;
    private const int GreatestOffset = 5;

    private Vector3 cacheDisplace;

    public Character Player { get; private set; } = null!;

    /// <summary>Set, for the rest of the visit, once the character has come near the player.</summary>
    public bool CloseTrigger { get; private set; }

    public override void OnStart()
    {
        (Player, CloseTrigger) = (LevelManager.Instance.Player, false);
        cacheDisplace = Quaternion.Euler(0f, Rng.Range(-180, 180), 0f) * Vector3.Right * Rng.Range(LeastOffset, GreatestOffset + 1);
    }

    public override void Update()
    {
        MoveIfAble();
        Collect();
        CloseTrigger |= Vector3.DistanceSquared(Character.Position, Player.Position) < CloseDistanceSquared;
    }

    public override void Move()
    {
        base.Move();
        Agent.Drive(Character.Speed);
        if (!Player.SceneObject.ActiveInHierarchy)
            return;

        Character.ShowRunning(true);
        Agent.SetDestination(Player.Position + cacheDisplace);
    }
}
