namespace Tiptoe.Game.Core;

/// <summary>Keeps the player of a level attacking.</summary>
public sealed class ShooterInGameAction(FSMState owner) : FSMAction(owner)
{
    private readonly LevelManager level = LevelManager.Instance;

    public override void OnUpdate() => level.Player.Attack();
}
