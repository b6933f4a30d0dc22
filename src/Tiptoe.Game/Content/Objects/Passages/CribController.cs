/*
 * Collects babies on contact, parents them to the crib, seats them on the nav mesh and announces
 * each one.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Takes every baby that comes into it and seats them in a row, from the middle outwards.</summary>
public sealed class CribController : Component, ITriggerListener
{
    private const float SeatSearchDistance = 2f;
    private const int VibrationMs = 150;

    private readonly List<Character> captureBabies = [];

    public void OnTriggerEnter(Collider other)
    {
        // The collider may belong to a child object, so the character is looked up through the
        // parents. The list stops a second contact from giving the same baby another seat.
        if (other.SceneObject.GetInParents<Character>() is not { Role: Role.Baby } baby || captureBabies.Contains(baby))
            return;

        captureBabies.Add(baby);
        baby.SceneObject.SetParent(SceneObject);
        var count = captureBabies.Count;
        // Counts 1 to 5 give offsets 0, 2, -2, 4, -4 along the crib's right, so the row grows on
        // both sides in turn.
        var offset = count % 2 == 0 ? count : 1 - count;
        if (NavMesh.Sample(Position + Vector3.Up + SceneObject.Right * offset, SeatSearchDistance, out var seat))
            Seat(baby, seat);

        Haptics.Vibrate(VibrationMs);
        EventBroker.Instance.EmitPutBabyToCrib();
    }

    private static void Seat(Character baby, Vector3 seat)
    {
        (baby.CanMove, baby.CanDie, baby.IsHeld) = (false, false, true);
        baby.Position = seat;
        baby.AliveAnimator.SetBool("Sit", true);
        baby.PerspectiveCamera.SetFPSLayer(false);
    }
}
