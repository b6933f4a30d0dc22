namespace Tiptoe.Game.Core;

/// <summary>Brings the player back where it fell, with the head start of a level's beginning.</summary>
public sealed class ReviveAction(GameManager gameManager, FSMState owner) : PreStartAction(gameManager, owner)
{
    public override void OnEnter()
    {
        Ui.PlayerControllerCanvas.SetActive(true);
        Level.Player.Revive();
        base.OnEnter();
        Level.Revive();
        Camera.isTweening = false;
        Camera.SetFollow(true);
    }

    public override void OnExit() => Level.Player.OrNull()?.CanDie = true;
}
