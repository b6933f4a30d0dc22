/*
 * Carries characters between paired holes. The hole being entered notices the player in its mouth
 * and calls Teleport on the connected hole, so the destination runs the whole journey with its own
 * door, sounds and landing. Teleport marks the traveller and switches its controller off, Travel
 * builds the tweens, Surface moves the body across between the two jumps, and Arrive hands control
 * back.
 */
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>One end of a pair of holes: the player who steps on it jumps in and comes out of the other.</summary>
public sealed class TeleportationHole : Component
{
    private const float LidTime = 0.25f;
    private const float JumpHeight = 5f;
    private const float DiveDepth = 2.5f;
    private const float DiveTime = 0.5f;
    private const float SurfaceTime = 0.4f;
    private const float ShrinkTime = 0.1f;
    private const float GrowTime = 0.5f;

    /// <summary>
    /// Shared by all holes, so a character under way is refused at either end until Arrive or Reset
    /// removes it.
    /// </summary>
    private static readonly HashSet<Character> TeleportingObjects = [];

    [Authored] private TeleportationHole? connectedHole;
    [Authored] private SceneObject positionAfterTeleportation = null!;
    [Authored] private Collider portalCollider = null!;
    [Authored] private SceneObject holeCenter = null!;
    [Authored] private AudioSource audioSource = null!;
    private DoorAnimationHandler doorHandler = null!;

    [Authored] public SceneEvent OnTeleport { get; } = new();

    public TeleportationHole? ConnectedHole => connectedHole;
    public Bounds Mouth => portalCollider.Bounds;
    public Vector3 Landing => positionAfterTeleportation.Position;

    public static int TravellerCount => TeleportingObjects.Count;

    /// <summary>Brings a character from the mouth of another hole to this one's landing.</summary>
    public void Teleport(Character teleporter, Vector3 teleportedFrom)
    {
        // Add returns false for a character already in the set, so this one call both tests and
        // marks the traveller.
        if (!teleporter.Exists() || !TeleportingObjects.Add(teleporter))
            return;

        doorHandler.OpenDoorAnimation(default, LidTime);
        teleporter.BeginReTransform();
        // The tweens move the body from here on. Arrive must turn the controller on again and end
        // the re-transform begun above.
        teleporter.CharacterController.Enabled = false;
        teleporter.AliveAnimator.SetTrigger("Jump");
        Travel(teleporter, teleportedFrom, Landing).OnComplete(() => Arrive(teleporter));
        EventBroker.Instance.EmitPlayerTeleportEvent();
    }

    internal static void Reset() => TeleportingObjects.Clear();

    protected override void OnCreate() => doorHandler = SceneObject.Require<DoorAnimationHandler>();

    protected override void OnFrame()
    {
        if (connectedHole == null || GameManager.Instance.IsLevelLoading)
            return;

        if (LevelManager.Instance.Player.OrNull() is not { IsAlive: true } player || !Mouth.Contains(player.Position))
            return;

        // This hole supplies only the place to dive into; the other supplies the landing. If that
        // landing lay inside the other's mouth, a hole linked back would send the player straight
        // off again.
        connectedHole.Teleport(player, holeCenter.Position);
        OnTeleport.Raise();
    }

    // Holes go only with their level, and so does whoever was between two of them.
    protected override void OnDestroy() => Reset();

    private static void Arrive(Character teleporter)
    {
        TeleportingObjects.Remove(teleporter);
        teleporter.CharacterController.Enabled = true;
        teleporter.EndReTransform();
        EventBroker.Instance.EmitPlayerFinishTeleport();
    }

    private Sequence Travel(Character teleporter, Vector3 mouth, Vector3 landing)
    {
        var body = teleporter.SceneObject;
        // The dive ends 2.5 below the mouth after 0.5 s, so the body is under the floor before it
        // changes place.
        var journey = Tweens.Sequence(teleporter).Append(body.TweenJump(mouth + Vector3.Down * DiveDepth, JumpHeight, 1, DiveTime));
        // Characters other than the player also shrink to nothing in the first 0.1 s of the dive,
        // and cannot die from then on.
        if (!teleporter.IsPlayer)
            journey.Join(body.TweenScale(0f, ShrinkTime).Eased(Ease.InCubic).OnComplete(() => teleporter.CanDie = false));

        // The callback has to sit between the jumps: any earlier and the dive would be cut short,
        // any later and the body would leap out of the wrong hole.
        journey.AppendCallback(() => Surface(teleporter, landing.Y)).Append(body.TweenJump(landing, JumpHeight, 1, SurfaceTime));
        if (!teleporter.IsPlayer)
            journey.Join(body.TweenScale(1f, GrowTime).Eased(Ease.OutCubic));
        return journey;
    }

    private void Surface(Character teleporter, float floorHeight)
    {
        SoundManager.Instance.PlayFxSound(SoundManager.Other.TeleportIn, audioSource);
        // Runs on the destination, so this is the exit's centre, taken at the landing's height
        // rather than the hole's own.
        teleporter.Position = holeCenter.Position with { Y = floorHeight };
        SoundManager.Instance.PlayFxSound(SoundManager.Other.TeleportOut, audioSource);
        teleporter.AliveAnimator.SetTrigger("Land");
        doorHandler.CloseDoorAnimation(LidTime);
    }
}
