/*
 * Runs the level while it is being played. OnEnter lifts the head start's protection, starts the
 * music and hooks up the pause buttons; OnUpdate then ticks characters, collectibles and the
 * weapon switch, in that order. The button handlers and OnUpdate share Game.IsPause, which halts
 * the ticking. OnExit unhooks the buttons and hides the controls again, so a change to OnEnter
 * often needs its match there.
 */
using Tiptoe.Engine.Platform;

namespace Tiptoe.Game.Core;

/// <summary>Play itself: everyone acts, unless the game is paused.</summary>
public sealed class IngameAction(GameManager gameManager, FSMState owner) : GameStateAction(gameManager, owner)
{
    private const float CameraOffsetAfterPlay = 5.5f;

    public override void OnEnter()
    {
        Ui.PlayerControllerCanvas.SetActive(true);
        Ui.UICoin.SetActive(false);
        EndProtection();
        Game.LoadBannerAds();
        Game.IsPause = false;
        Sound.PlayFxSound(SoundManager.GameSound.BGM);
        // OnExit removes these handlers by naming the same methods, which a lambda written here
        // would not allow.
        Ui.UIPauseGame.ResumeBtn.OnClick.Add(Game, ResumeGame);
        Ui.PauseButton.OnClick.Add(Game, PauseGame);
        Ui.PauseButton.SceneObject.SetActive(true);
        Camera.TargetHeight = 0f;
        EventBroker.Instance.EmitEnterIngameState();
    }

    public override void OnUpdate()
    {
        if (Game.IsPause)
            return;

        TickCharacters(static _ => true);
        TickCollectibles();
        if (InputManager.GetSwitchWeaponInput())
            Level.Player.CharacterWeaponManager.SwitchWeapon();
    }

    public override void OnExit()
    {
        // A grab runs on in real time and can end the level under the pause panel, whose resume button is about to go dead.
        if (Ui.UIPauseGame.IsShow)
            ResumeGame();

        Device.ShowPointer();
        Ui.PauseButton.SceneObject.SetActive(false);
        Ui.UIPauseGame.ResumeBtn.OnClick.Remove(ResumeGame);
        Ui.PauseButton.OnClick.Remove(PauseGame);
        Sound.StopSound(SoundManager.GameSound.BGM);
        Ui.StopAdlib();
        Ui.PlayerControllerCanvas.SetActive(false);
        Camera.TargetHeight = 0f;
        Camera.cameraOffset = CameraOffsetAfterPlay;
        EventBroker.Instance.EmitExitIngameState();
    }

    public void PauseGame()
    {
        Game.IsPause = true;
        Game.Pause();
        Ui.UIPauseGame.Show(true, true);
    }

    /// <summary>
    /// When OnExit calls this on the way to END_GAME, CurrentGameState already holds the new value,
    /// so Game.Resume restores the time scale but leaves the canvas hidden.
    /// </summary>
    public void ResumeGame()
    {
        Game.IsPause = false;
        Game.Resume();
        Ui.UIPauseGame.Show(false, true);
    }

    /// <summary>
    /// Undoes the CanDie = false that PreStartAction gives the player and the living non-humans.
    /// </summary>
    private static void EndProtection()
    {
        foreach (var character in Level.Characters.Where(character => character.Exists() && character.IsAlive))
        {
            character.CanDie = true;
            character.protectionBarrier.SetActive(false);
        }
    }
}
