using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Keeps the camera on the player: from high behind in family levels, and over the shoulder in armed ones, where the gun aims along it.
/// It stands back for the role reveal and the zooms, and takes over again afterwards.
/// </summary>
public sealed class PlayerCameraRig : Component
{
    /// <summary>The stick steers in world axes, and matches the screen only from this side.</summary>
    private const float Yaw = 180f;

    [Authored] private CameraController controller = null!;

    /// <summary>Shifts the view, and so the aim, off the eye point, where the player's head hides the target.</summary>
    [Authored] private Vector3 armedOffset;

    [Authored] private float familyPitch = 55f;
    [Authored] private float familyDistance = 24f;

    /// <summary>From the player's feet to the middle of the view.</summary>
    [Authored] private Vector3 familyFocus;

    [Authored] private float smoothTime = 0.12f;
    [Authored] private float armedPitch = 27f;

    /// <summary>The lobby of a family level shows the player from close by, and pulls back when play begins.</summary>
    [Authored] private float lobbyPitch = 34f;

    [Authored] private float lobbyDistance = 13f;
    [Authored] private float pullBackTime = 0.8f;

    private float closeness;
    private Vector3 focus;
    private Vector3 velocity;
    private bool isPosed;

    protected override void OnLateFrame()
    {
        var game = GameManager.Instance;
        if (game.CurrentLevelManager is not { } level || !level.Player.Exists())
            return;

        switch (game.GameStateController.CurrentGameState)
        {
            case GameState.LOBBY or GameState.IN_GAME or GameState.REVIVE:
                var isLobby = game.GameStateController.CurrentGameState == GameState.LOBBY;
                closeness = isLobby ? 1f : Maths.MoveTowards(closeness, 0f, Time.Delta / pullBackTime);
                Follow(level.Player, isArmed: level.playerRole.IsHuman());
                break;
            case GameState.END_GAME:
                isPosed = false;
                ZoomOut(level.Player);
                break;
            default:
                isPosed = false;
                break;
        }
    }

    private void Follow(Character player, bool isArmed)
    {
        var jumps = !isPosed || controller.Target != player;
        if (jumps)
            TakeOver(player);

        var zoom = closeness * closeness * (3f - 2f * closeness);
        controller.Rotation = Quaternion.Euler(isArmed ? armedPitch : Maths.Lerp(familyPitch, lobbyPitch, zoom), Yaw, 0f);
        if (isArmed)
        {
            controller.SetFollow(true);
            controller.Position += Quaternion.Euler(0f, Yaw, 0f) * armedOffset;
            return;
        }

        var goal = player.Position + familyFocus;
        focus = jumps ? goal : Vector3.SmoothDamp(focus, goal, ref velocity, smoothTime, Time.Delta);
        controller.Position = focus - controller.SceneObject.Forward * Maths.Lerp(familyDistance, lobbyDistance, zoom);
    }

    private void TakeOver(Character player)
    {
        controller.CancelZoom();
        controller.SetTargetFollow(player);
        (isPosed, velocity) = (true, Vector3.Zero);
    }

    // The level has set the flag that makes the next step a zoom-out; once one has begun, further steps do nothing.
    private void ZoomOut(Character player)
    {
        if (controller.Target != player)
            controller.SetTargetFollow(player);
        controller.SetFollow(true);
    }
}
