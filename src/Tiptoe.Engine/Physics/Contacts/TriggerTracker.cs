namespace Tiptoe.Engine.Physics;

/// <summary>Finds, once a physics step, what has entered and left the triggers, looking only at the colliders that moved.</summary>
internal sealed class TriggerTracker(ColliderIndex index, PhysicsSettings settings)
{
    /// <summary>What changes place faster than this was put there, and did not cross the space between.</summary>
    private const float FastestFlight = 250f;

    private readonly List<Meeting> meetings = [];
    private readonly HashSet<(int, int)> met = [];
    private readonly List<Meeting> entered = [];
    private readonly List<Meeting> left = [];
    private float lastStepTime;
    private float longestFlight;

    public void Step()
    {
        longestFlight = FastestFlight * MathF.Max(Time.Now - lastStepTime, Time.PhysicsStep);
        lastStepTime = Time.Now;
        index.Refresh();
        FindExits();
        foreach (var mover in index.Restless)
        {
            if (mover.IsJoined && !settings.UnseenByTriggers.Contains(mover.Collider.Layer))
                FindEntries(mover);
        }

        foreach (var mover in index.Restless)
            mover.Settle();
        index.Restless.Clear();

        // A shot hears of the nearest thing on its way first.
        entered.Sort(static (a, b) => (a.Fraction, a.Key).CompareTo((b.Fraction, b.Key)));
        Deliver();
    }

    private static bool IsMobile(ColliderProxy proxy) =>
        proxy.HasTravelled || proxy.Collider is CharacterController || proxy.Collider.AttachedBody != null;

    private static void TellBoth(Meeting meeting, Action<ITriggerListener, Collider> tell)
    {
        Listeners.Tell(meeting.First.Collider, meeting.Second.Collider, tell);
        Listeners.Tell(meeting.Second.Collider, meeting.First.Collider, tell);
    }

    private void Deliver()
    {
        foreach (var meeting in left)
            TellBoth(meeting, static (listener, other) => listener.OnTriggerExit(other));
        left.Clear();

        foreach (var meeting in entered)
        {
            if (meeting.First.IsJoined && meeting.Second.IsJoined)
                TellBoth(meeting, static (listener, other) => listener.OnTriggerEnter(other));
            else
                Forget(meeting);
        }

        entered.Clear();
    }

    /// <summary>Drops a meeting that an earlier listener has made void, so that no exit is heard without its entry.</summary>
    private void Forget(Meeting meeting)
    {
        met.Remove(meeting.Key);
        meetings.Remove(meeting);
    }

    private void FindExits()
    {
        for (var i = meetings.Count - 1; i >= 0; i--)
        {
            var (first, second, _, isPassing) = meetings[i];
            var isUnchanged = !isPassing && !first.IsRestless && !second.IsRestless;
            if (first.IsJoined && second.IsJoined && (isUnchanged || ShapeTests.Overlap(first.Shape, second.Shape)))
                continue;

            left.Add(meetings[i]);
            met.Remove(meetings[i].Key);
            meetings.RemoveAt(i);
        }
    }

    private void FindEntries(ColliderProxy mover)
    {
        var flight = FlightOf(mover);
        var reach = flight == Vector3.Zero ? mover.Bounds : mover.Bounds.Including(mover.Shape.MovedBy(-flight).Bounds);
        var candidates = index.Near(reach, (Tracker: this, Mover: mover), static (pair, other) => pair.Tracker.CanMeet(pair.Mover, other));
        foreach (var other in candidates)
        {
            var meeting = new Meeting(mover, other, 1f, IsPassing: false);
            if (met.Contains(meeting.Key))
                continue;

            var motion = flight - FlightOf(other);
            var isInside = ShapeTests.Overlap(mover.Shape, other.Shape);
            var isCrossed = ShapeTests.Sweep(mover.Shape.MovedBy(-motion), motion, other.Shape, out var fraction, out var contact);
            if (isInside || isCrossed && !HasJustLeft(meeting) && IsPast(mover, other, contact))
                Enter(meeting with { Fraction = fraction, IsPassing = !isInside });
        }
    }

    /// <summary>Tells going through from coming to rest against the surface.</summary>
    private static bool IsPast(ColliderProxy mover, ColliderProxy other, in ShapeContact contact) =>
        Vector3.Dot(mover.Shape.FurthestPoint(-contact.Normal) - other.Shape.FurthestPoint(contact.Normal), contact.Normal) < 0f;

    private bool HasJustLeft(Meeting meeting)
    {
        foreach (var ended in left)
        {
            if (ended.Key == meeting.Key)
                return true;
        }

        return false;
    }

    private void Enter(Meeting meeting)
    {
        met.Add(meeting.Key);
        meetings.Add(meeting);
        entered.Add(meeting);
    }

    private bool CanMeet(ColliderProxy mover, ColliderProxy other)
    {
        var (first, second) = (mover.Collider, other.Collider);
        return (first.IsTrigger || second.IsTrigger)
            && first.SceneObject != second.SceneObject
            && (settings.CollidesWith(first.Layer) & ~settings.UnseenByTriggers).Contains(second.Layer)
            && (IsMobile(mover) || IsMobile(other))
            && (Listeners.Has<ITriggerListener>(first) || Listeners.Has<ITriggerListener>(second))
            && (first.AttachedBody == null || first.AttachedBody != second.AttachedBody);
    }

    /// <summary>The way come since the last step. Walkers are too slow to skip a trigger, and are often put elsewhere.</summary>
    private Vector3 FlightOf(ColliderProxy proxy)
    {
        var flight = proxy.Shape.Center - proxy.CenterAtLastStep;
        return proxy.Collider is CharacterController || flight.Length() > longestFlight ? Vector3.Zero : flight;
    }

    /// <summary>Two colliders that overlap, or, if <paramref name="IsPassing"/>, went through each other within one step.</summary>
    private readonly record struct Meeting(ColliderProxy First, ColliderProxy Second, float Fraction, bool IsPassing)
    {
        public (int, int) Key => (Math.Min(First.Id, Second.Id), Math.Max(First.Id, Second.Id));
    }
}
