/*
 * Times the role reveal with two kinds of clock: OnEnter queues the roulette and the announcement
 * as real-time delays, while OnUpdate adds up frame time and starts the level after six seconds.
 * The move to PRE_START_GAME follows a moment later.
 */
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Core;

/// <summary>The role reveal: the camera flies to the roulette, which stops on the player's role, and then the level starts.</summary>
public sealed class ShowRoleAction(GameManager gameManager, FSMState owner) : GameStateAction(gameManager, owner)
{
    private const float FlightTime = 1f;
    private const float AnnounceAfter = 5f;
    private const float Duration = 6f;
    private const float HandOverDelay = 0.1f;

    private float time;

    public override void OnEnter()
    {
        time = 0f;
        Level.ConfigRole();

        var roulette = Ui.RoleSelectScene;
        roulette.SceneObject.SetActive(true);
        Camera.SceneObject.TweenPosition(roulette.Vcam.Position, FlightTime);
        Camera.SceneObject.TweenRotation(roulette.Vcam.Rotation, FlightTime);
        // The lambda reads playerRole when the flight ends, not when it is queued.
        Tweens.DelayRealSeconds(Level, FlightTime, () => roulette.SelectRole(Level.playerRole));
        Tweens.DelayRealSeconds(Level, AnnounceAfter, Ui.OpenUiShowRole);
    }

    public override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= Duration)
            return;

        // This state stays current until the delayed change below, so without the reset the next
        // frame would call StartLevel again.
        time = 0f;
        Ui.RoleSelectScene.SceneObject.SetActive(false);
        Level.StartLevel();
        Tweens.DelayRealSeconds(Level, HandOverDelay, () => Game.GameStateController.ChangeState(GameState.PRE_START_GAME));
    }

    public override void OnExit() => Ui.UiShowRole.OnBackPressed();
}
