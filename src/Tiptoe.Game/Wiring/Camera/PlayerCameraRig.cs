using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Keeps the camera on the player: from high behind, or over the shoulder while it holds a gun, which aims along the view.
/// It stands back for the role reveal and the zooms, and takes over again afterwards. While it follows, it alone places the camera,
/// once a frame: the controller's follow step only tells it where.
/// </summary>
public sealed class PlayerCameraRig : Component
{
    /// <summary>The stick steers in world axes, and matches the screen only from this side.</summary>
    private const float Yaw = 180f;

    [Authored] private CameraController controller = null!;

    /// <summary>Shifts the view, and so the aim, off the eye point, where the player's head hides the target.</summary>
    [Authored] private Vector3 armedOffset;

    /// <summary>How much further back the shoulder view stands, so that a tall figure is seen whole, with floor behind it.</summary>
    [Authored] private float armedStandOff;

    /// <summary>What the stand-off does not reach through, and how far it stays from it.</summary>
    [Authored] private LayerMask armedObstructMask;

    [Authored] private float armedClearance = 0.5f;

    [Authored] private float familyPitch = 55f;
    [Authored] private float familyDistance = 24f;

    /// <summary>From the player's feet to the middle of the view.</summary>
    [Authored] private Vector3 familyFocus;

    [Authored] private float smoothTime = 0.12f;
    [Authored] private float armedPitch = 27f;
    [Authored] private float shoulderTime = 0.5f;

    /// <summary>The lobby shows the player from close by, and pulls back when play begins.</summary>
    [Authored] private float lobbyPitch = 54f;

    [Authored] private float lobbyDistance = 12f;
    [Authored] private float pullBackTime = 0.8f;

    private float closeness;
    private float shouldering;
    private Vector3 focus;
    private Vector3 velocity;
    private bool isPosed;

    protected override void OnCameraFrame()
    {
        var game = GameManager.Instance;
        if (game.CurrentLevelManager is not { } level || !level.Player.Exists())
            return;

        switch (game.GameStateController.CurrentGameState)
        {
            case GameState.LOBBY or GameState.IN_GAME or GameState.REVIVE:
                var isLobby = game.GameStateController.CurrentGameState == GameState.LOBBY;
                closeness = isLobby ? 1f : Maths.MoveTowards(closeness, 0f, Time.Delta / pullBackTime);
                Follow(level.Player, isAiming: !isLobby && level.Player.CharacterWeaponManager.Weapon is AimedWeapon);
                break;
            case GameState.END_GAME:
                ZoomOut(level.Player);
                isPosed = false;
                break;
            default:
                isPosed = false;
                break;
        }
    }

    private void Follow(Character player, bool isAiming)
    {
        var jumps = !isPosed || controller.Target != player;
        if (jumps)
            TakeOver(player);

        // The lobby centres on the figure, however tall it is.
        var goal = player.Position + Vector3.Lerp(familyFocus, Vector3.Up * player.CharacterController.Center.Y, closeness);
        focus = jumps ? goal : Vector3.SmoothDamp(focus, goal, ref velocity, smoothTime, Time.Delta);
        shouldering = Maths.MoveTowards(shouldering, isAiming ? 1f : 0f, jumps ? 1f : Time.Delta / shoulderTime);

        var (position, forward) = OverheadView();
        if (shouldering > 0f)
        {
            var (shoulder, aim) = ShoulderView();
            var blend = Maths.SmoothStep(shouldering);
            (position, forward) = (Vector3.Lerp(position, shoulder, blend), Vector3.Lerp(forward, aim, blend));
        }

        (controller.Position, controller.Rotation) = (position, Quaternion.LookRotation(forward));
    }

    private (Vector3 Position, Vector3 Forward) OverheadView()
    {
        var zoom = Maths.SmoothStep(closeness);
        var forward = Quaternion.Euler(Maths.Lerp(familyPitch, lobbyPitch, zoom), Yaw, 0f) * Vector3.Forward;
        return (focus - forward * Maths.Lerp(familyDistance, lobbyDistance, zoom), forward);
    }

    private (Vector3 Position, Vector3 Forward) ShoulderView()
    {
        // Normalised, as the camera object would hold the turn.
        var forward = Quaternion.Normalize(Quaternion.Euler(armedPitch, Yaw, 0f)) * Vector3.Forward;
        var shifted = controller.FollowAlong(forward) + Quaternion.Euler(0f, Yaw, 0f) * armedOffset;
        var back = -forward;
        var standOff = PhysicsQuery.Raycast(shifted, back, out var hit, armedStandOff + armedClearance, armedObstructMask)
            ? MathF.Max(hit.Distance - armedClearance, 0f)
            : armedStandOff;
        var position = shifted + back * standOff;
        return (position, forward);
    }

    private void TakeOver(Character player)
    {
        controller.CancelZoom();
        controller.SetTargetFollow(player);
        (isPosed, velocity) = (true, Vector3.Zero);
    }

    // The level has set the flag that makes the next step a zoom-out, which then plays by itself; further steps do nothing.
    private void ZoomOut(Character player)
    {
        if (controller.Target != player)
            controller.SetTargetFollow(player);
        controller.SetFollow(true);
    }
}
