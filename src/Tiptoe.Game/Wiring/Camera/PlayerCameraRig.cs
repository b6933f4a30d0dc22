using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>
/// Keeps the camera on the player: from high behind, or over the shoulder while it holds a gun, which aims along the view.
/// It stands back for the role reveal and the zooms, and takes over again afterwards.
/// </summary>
public sealed class PlayerCameraRig : Component
{
    /// <summary>The stick steers in world axes, and matches the screen only from this side.</summary>
    private const float Yaw = 180f;
    private const float SteepestPitch = 80f;

    /// <summary>How many degrees a loser may be above the middle of the view, before the screen's title hides its head.</summary>
    private const float LoserHeadroom = 8f;

    /// <summary>A winning zoom that ends nearer than this shows little but the back of a head.</summary>
    private const float ClosestWinView = 5f;

    [Authored] private CameraController controller = null!;
    [Authored] private AimLean aimLean = null!;

    /// <summary>Shifts the view, and so the aim, off the eye point, where the player's head hides the target.</summary>
    [Authored] private Vector3 armedOffset;

    [Authored] private float familyPitch = 55f;
    [Authored] private float familyDistance = 24f;

    /// <summary>From the player's feet to the middle of the view.</summary>
    [Authored] private Vector3 familyFocus;

    [Authored] private float smoothTime = 0.12f;
    [Authored] private float armedPitch = 27f;
    [Authored] private float shoulderTime = 0.5f;

    /// <summary>The lobby shows the player from close by, and pulls back when play begins.</summary>
    [Authored] private float lobbyPitch = 42f;

    [Authored] private float lobbyDistance = 13f;
    [Authored] private float pullBackTime = 0.8f;

    /// <summary>The view of a winner for whom the zoom has no room.</summary>
    [Authored] private Vector3 crampedWinOffset = new(0f, 5f, 10f);

    [Authored] private float crampedWinPitch = 16f;
    [Authored] private float crampedWinTime = 0.6f;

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
                ZoomOut(level.Player, isFirstStep: isPosed);
                isPosed = false;
                break;
            default:
                isPosed = false;
                break;
        }
    }

    // The zoom can clear the top of a wardrobe that hides all of the figure below the eyes.
    private static bool IsHiddenFrom(Vector3 viewpoint, Character figure)
    {
        var middle = figure.Position + figure.CharacterController.Center;
        var furniture = Layers.Of(Layer.Default, Layer.Obstacle, Layer.House, Layer.Closet);
        return PhysicsQuery.Raycast(middle, viewpoint - middle, out _, Vector3.Distance(middle, viewpoint), furniture);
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
            var (shoulder, aim) = ShoulderView(player);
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

    private (Vector3 Position, Vector3 Forward) ShoulderView(Character player)
    {
        controller.Rotation = Quaternion.Euler(armedPitch, Yaw, 0f);
        controller.SetFollow(true);
        var position = controller.Position + Quaternion.Euler(0f, Yaw, 0f) * armedOffset;
        return (position, aimLean.Steer(player, position, controller.SceneObject.Forward));
    }

    private void TakeOver(Character player)
    {
        controller.CancelZoom();
        controller.SetTargetFollow(player);
        (isPosed, velocity) = (true, Vector3.Zero);
    }

    // The level has set the flag that makes the next step a zoom-out; once one has begun, further steps do nothing.
    private void ZoomOut(Character player, bool isFirstStep)
    {
        if (controller.Target != player)
            controller.SetTargetFollow(player);
        controller.SetFollow(true);
        if (LevelManager.Instance.Result == LevelResult.Lose)
            KeepInView(player);
        else if (isFirstStep)
            ShowWinner(player);
    }

    private void ShowWinner(Character winner)
    {
        var isFromPlaySide = IsPlaySideBetter(winner);
        if (isFromPlaySide)
            ShowFromPlaySide(winner);

        // A winner inside a shield strikes no pose, so nothing else turns it to the camera.
        if (winner.protectionBarrier.ActiveSelf)
            winner.Rotation = Quaternion.Euler(0f, isFromPlaySide ? 0f : Yaw, 0f);
    }

    private bool IsPlaySideBetter(Character winner)
    {
        var eye = winner.PerspectiveCamera.Position;
        return Vector3.Distance(controller.ZoomGoal, eye) < ClosestWinView
            || (IsHiddenFrom(controller.ZoomGoal, winner) && !IsHiddenFrom(eye + crampedWinOffset, winner));
    }

    // The end poses face backwards, so the winner turns its back to the camera.
    private void ShowFromPlaySide(Character winner)
    {
        controller.SceneObject.KillTweens();
        controller.SceneObject.TweenPosition(winner.PerspectiveCamera.Position + crampedWinOffset, crampedWinTime);
        controller.SceneObject.TweenRotation(Quaternion.Euler(crampedWinPitch, Yaw, 0f), crampedWinTime);
        winner.SceneObject.KillTweens();
        winner.Rotation = Quaternion.Euler(0f, Yaw, 0f);
    }

    // A wall can stop the losing zoom right above the player, below the bottom of the screen; a tall one can stick out at the top.
    private void KeepInView(Character player)
    {
        var toPlayer = player.Position + player.CharacterController.Center - controller.Position;
        var straightAt = MathF.Min(MathF.Atan2(-toPlayer.Y, toPlayer.Z) * Maths.RadiansToDegrees, SteepestPitch);
        var pitch = Math.Clamp(CameraController.LosePitch, straightAt, straightAt + LoserHeadroom);
        controller.Rotation = Quaternion.Euler(pitch, controller.SceneObject.Forward.Yaw, 0f);
    }
}
