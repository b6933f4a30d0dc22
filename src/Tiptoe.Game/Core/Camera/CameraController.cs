using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>Places the main camera: behind the followed character and clear of walls in play, and zoomed out over it at the end.</summary>
public sealed class CameraController : Component
{
    private const float FieldOfView = 60f;
    private const float ScopedFieldOfView = 25f;
    private const float KickPerMagnitude = 1.5f;
    private const float KickTime = 0.07f;
    private const float RaySpread = 0.2f;
    private const float ZoomOutTurnTime = 0.1f;
    private const float ZoomOutTime = 1f;
    private const float LobbyFlightTime = 1f;
    private const float WinPitch = 6f;
    private const float LosePitch = 50f;
    private const float OpilaSideStep = 1.1f;
    private const int LastEarlyLevel = 2;
    private const float EarlyLossLift = 9.5f;
    private const float HumanLossLift = 6.5f;
    private const float OtherLossLift = 12f;

    // The higher the eye point is above a small figure's, the further back the camera stays, and the more room it leaves to walls.
    private const float SmallEyeHeight = 2f;
    private const float LeastHeightOffset = 1.5f;
    private const float WallClearance = 0.5f;
    private const float WallClearancePerHeight = 0.1f;

    /// <summary>How far behind the eye point the camera follows.</summary>
    [Authored] public float cameraOffset = 6.5f;

    /// <summary>How far above the eye point the camera aims.</summary>
    [Authored] public float TargetHeight;

    [Authored] public Camera WeaponCamera = null!;

    /// <summary>Turns the next follow step into the zoom that the state of the level calls for.</summary>
    public bool isTweening;

    /// <summary>From the followed character to where the zoom-outs aim.</summary>
    [Authored] private Vector3 positionOffsetIngame;

    [Authored] private AudioListener audioListener = null!;
    [Authored] private float cameraSpeed;
    [Authored] private LayerMask inClosetMask;
    [Authored] private LayerMask normalMask;

    private LayerMask thirdPersonObstructMask;
    private bool isFollowing;
    private bool forceThirdPersonCamera;
    private float heightOffset;
    private float currentOffset;

    public enum CameraState
    {
        None,
        FirstPerson,
        ThirdPerson_MovingIn,
        ThirdPerson_MovingInAndRotate,
        ThirdPerson_MovingOut,
    }

    [Authored] public Camera Camera { get; private set; } = null!;

    public CameraState State { get; set; }
    public Character? Target { get => field.OrNull(); private set; }

    public Vector2 CameraBias { get; private set; } = Vector2.One;

    private static bool IsBeforePlay => GameManager.Instance.GameStateController.CurrentGameState == GameState.PRE_START_GAME;
    private SceneObject Eye => Target!.PerspectiveCamera.GetCameraTransform();
    private float FollowDistance => cameraOffset + heightOffset;
    private Vector3 Pivot => Eye.Position + Vector3.Up * TargetHeight;

    public void SetTargetFollow(Character character)
    {
        Target = character;
        heightOffset = MathF.Max(Eye.Position.Y - SmallEyeHeight, LeastHeightOffset);
        SetNormalMask();
        currentOffset = FollowDistance;
    }

    /// <summary>Switches following off, or on for one step.</summary>
    public void SetFollow(bool isFollow)
    {
        isFollowing = isFollow;
        if (FollowTarget(SceneObject.Forward) is { } point)
            Position = point;
    }

    /// <summary>
    /// Switches following on and runs one step for a view along <paramref name="forward"/>, for a caller that places the camera
    /// itself: answers where the step puts the camera, or where the camera stands if the step hands it to a zoom. The camera stays.
    /// </summary>
    public Vector3 FollowAlong(Vector3 forward)
    {
        isFollowing = true;
        return FollowTarget(forward) ?? Position;
    }

    public void RunAnimationWhenPlay() => SetFollow(true);

    /// <summary>Breaks off any zoom and forgets it, so that the next one plays.</summary>
    public void CancelZoom()
    {
        StopAllRoutines();
        SceneObject.KillTweens();
        (isTweening, forceThirdPersonCamera, State) = (false, false, CameraState.None);
    }

    public void SetBias(Vector2 bias)
    {
        CameraBias = bias;
        if (Target != null)
            SetTargetFollow(Target);
    }

    public void SetInClosetMask() => thirdPersonObstructMask = inClosetMask;

    public void SetNormalMask() => thirdPersonObstructMask = normalMask;

    public void SetupCameraInLobby(SceneObject camTransform, Action? done)
    {
        SetFollow(false);
        SceneObject.TweenPosition(camTransform.Position, LobbyFlightTime).OnComplete(() => done?.Invoke());
        SceneObject.TweenRotation(camTransform.Rotation, LobbyFlightTime);
    }

    /// <summary>Kicks the field of view for a shot.</summary>
    public void Recoil(float magnitude, bool isScope)
    {
        var rest = isScope ? ScopedFieldOfView : FieldOfView;
        var kicked = rest * (1f - KickPerMagnitude * magnitude / FieldOfView);
        Kick(Camera, kicked, rest);
        Kick(WeaponCamera, kicked, rest);
    }

    public Vector3 GetCameraPosition() => GetCameraPosition(SceneObject.Forward);

    /// <summary>The point behind the eye from which to look along a direction, pulled in front of whatever is in the way.</summary>
    public Vector3 GetCameraPosition(Vector3 offsetDirection)
    {
        var offset = -offsetDirection * FollowDistance;
        var side = Vector3.Cross(offset, Vector3.Up).Normalized * RaySpread;
        return PullIn(PullIn(Pivot + offset, offset, -side), offset, side);
    }

    protected override void OnStart()
    {
        EventBroker.Instance.OnCharacterInCloset.Add(this, character => UseMaskFor(character, inClosetMask));
        EventBroker.Instance.OnCharacterOutCloset.Add(this, character => UseMaskFor(character, normalMask));
    }

    protected override void OnCameraFrame()
    {
        if (Target != null)
            audioListener.Position = Target.Position;
    }

    private static void Kick(Camera camera, float kicked, float rest) => Tweens
        .To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, kicked, KickTime)
        .Eased(Ease.Linear)
        .OnKill(() => camera.FieldOfView = rest);

    private static float LiftAfterLoss(Role role) =>
        GameManager.Instance.DataLevel.DisplayLevel <= LastEarlyLevel ? EarlyLossLift : role.IsHuman() ? HumanLossLift : OtherLossLift;

    private void UseMaskFor(Character character, LayerMask mask)
    {
        if (character.IsPlayer)
            thirdPersonObstructMask = mask;
    }

    private Vector3 PullIn(Vector3 best, Vector3 offset, Vector3 side)
    {
        if (!PhysicsQuery.Raycast(Pivot + side, offset, out var hit, offset.Length(), thirdPersonObstructMask))
            return best;

        var clearance = WallClearance + WallClearancePerHeight * heightOffset;
        var candidate = hit.Point - side - offset.Normalized * clearance;
        return Vector3.DistanceSquared(candidate, Eye.Position) < Vector3.DistanceSquared(best, Eye.Position) ? candidate : best;
    }

    // Where the first-person step puts the camera; nothing where following is off, the target is missing or a zoom takes over.
    private Vector3? FollowTarget(Vector3 forward)
    {
        if (!isFollowing)
            return null;

        if (Target == null)
            Log.Info("isFollow is set to true but there is no target is set! SetTargetFollow must be called first!");
        else if (isTweening || forceThirdPersonCamera)
            FollowAsThirdPerson(Target);
        else
            return FollowAsFirstPerson(forward);
        return null;
    }

    private Vector3 FollowAsFirstPerson(Vector3 forward)
    {
        State = CameraState.FirstPerson;
        var present = Pivot - forward * currentOffset;
        var next = Vector3.LerpClamped(present, GetCameraPosition(forward), cameraSpeed * Time.Delta);
        currentOffset = Vector3.Distance(next, Pivot);
        return next;
    }

    private void FollowAsThirdPerson(Character target)
    {
        switch (LevelManager.Instance.Result)
        {
            case LevelResult.Win when State != CameraState.ThirdPerson_MovingOut:
                ThirdPersonZoomOut(target);
                break;
            case LevelResult.Lose when State != CameraState.ThirdPerson_MovingOut:
                ThirdPersonZoomOutLose(target);
                break;
            case LevelResult.NotDecided when State != CameraState.ThirdPerson_MovingIn && IsBeforePlay:
                StartRoutine(ThirdPersonQuickZoomIn(target));
                break;
        }
    }

    private void ThirdPersonZoomOut(Character winner)
    {
        var aside = winner.Role == Role.Opila ? Vector3.Right * OpilaSideStep : Vector3.Zero;
        ZoomOut(Reach(Eye.Position, positionOffsetIngame + aside), WinPitch);
    }

    private void ThirdPersonZoomOutLose(Character loser) =>
        ZoomOut(Reach(loser.Position, positionOffsetIngame) + Vector3.Up * LiftAfterLoss(loser.Role), LosePitch);

    /// <summary>The point at an offset from another, or where the house gets in the way.</summary>
    private Vector3 Reach(Vector3 from, Vector3 offset)
    {
        var house = Layers.Of(Layer.Obstacle, Layer.Wall, Layer.Default, Layer.Door, Layer.House);
        return PhysicsQuery.Raycast(from, offset, out var hit, positionOffsetIngame.Length(), house)
            ? hit.Point
            : from + offset;
    }

    private void ZoomOut(Vector3 goal, float pitch)
    {
        State = CameraState.ThirdPerson_MovingOut;
        SceneObject.TweenRotation(Quaternion.Euler(pitch, 0f, 0f), ZoomOutTurnTime);
        SceneObject.TweenPosition(goal, ZoomOutTime).Eased(Ease.OutQuint);
    }

    private IEnumerable<Wait> ThirdPersonQuickZoomIn(Character target)
    {
        const float turnDelay = 0.5f, turnTime = 0.9f, moveTime = 1.5f;

        yield return Wait.NextFrame;
        (target.CanMove, forceThirdPersonCamera, State) = (false, true, CameraState.ThirdPerson_MovingIn);
        var goal = GetCameraPosition(Eye.Forward);
        currentOffset = Vector3.Distance(goal, Pivot);
        SceneObject.TweenRotation(Eye.Rotation, turnTime).After(turnDelay).Eased(Ease.OutQuad);
        SceneObject.TweenPosition(goal, moveTime).Eased(Ease.OutQuart)
            .OnComplete(() => (forceThirdPersonCamera, isTweening, target.CanMove) = (false, false, true));

        // Held once more now that the tweens are running, whatever their setting off did to the character.
        target.CanMove = false;
    }
}
