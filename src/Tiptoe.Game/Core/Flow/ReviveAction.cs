namespace Tiptoe.Game.Core;

/// <summary>Brings the player back where it fell, with the head start of a level's beginning.</summary>
public sealed class ReviveAction(GameManager gameManager, FSMState owner) : PreStartAction(gameManager, owner)
{
    public override void OnEnter()
    {
        Sound.PlayFxSound(SoundManager.GameSound.BGM);
        Ui.PlayerControllerCanvas.SetActive(true);
        Level.Player.Revive();
        base.OnEnter();
        Level.Revive();
        Camera.isTweening = false;
        Camera.SetFollow(true);
        Level.Player.CanMove = true;
        Level.Player.CanDie = false;
    }

    public override void OnExit() => Level.Player.OrNull()?.CanDie = true;
}
