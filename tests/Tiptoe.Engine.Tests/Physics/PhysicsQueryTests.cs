/*
 * Checks rays, fans, overlaps and capsule casts against boxes and walkers. Most tests query
 * straight after placing or changing colliders, without a simulation step, so the queries have to
 * see the current state. Ahead is the shared probe: a ray from 1 m above the origin along +z that
 * gives the collider it meets.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Tests.Physics;

public sealed class PhysicsQueryTests : PhysicsTest
{
    [Fact]
    public void A_ray_finds_the_nearest_solid_of_its_mask_and_skips_the_one_it_starts_in()
    {
        Box(Vector3.Up, Vector3.One);
        var far = Box(new(0f, 1f, 9f), Vector3.One);
        var near = Walker(new(0f, 0f, 5f));
        near.SceneObject.Layer = 9;
        var trigger = Box(new(0f, 1f, 2f), Vector3.One, isTrigger: true);

        // The direction is 3 long on purpose of the check: the hit point must come out right
        // without a unit vector, even at unlimited range.
        Assert.True(PhysicsQuery.Raycast(Vector3.Up, Vector3.Forward * 3f, out var hit, float.PositiveInfinity, LayerMask.All));
        Assert.Same(near, hit.Collider);
        AssertNear(new(0f, 1f, 4.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        // The walker is on layer 9, so a mask of layer 0 looks past it to the far box.
        Assert.Same(far, Ahead(20f, LayerMask.Of(0)));
        Assert.Same(trigger, Ahead(20f, LayerMask.All, hitTriggers: true));
        // The walker's front is at 5 - 0.5 = 4.5, just out of reach.
        Assert.Null(Ahead(4.4f, LayerMask.All));
    }

    [Fact]
    public void A_fan_of_rays_meets_what_each_ray_would_meet_alone()
    {
        Box(Vector3.Up, Vector3.One);
        Box(new(0f, 1f, 7f), new(30f, 2f, 1f));
        Box(new(-4f, 1f, 0f), Vector3.One, isTrigger: true);
        Box(new(4f, 1f, -1f), new(2f)).SceneObject.EulerAngles = new(0f, 30f, 0f);
        Walker(new(0f, 0f, 3f));
        Vector3[] directions = [.. Enumerable.Range(0, 72).Select(i => Quaternion.Euler(0f, i * 5f, 0f) * Vector3.Forward)];
        var hits = new RayHit[directions.Length];

        PhysicsQuery.RaycastFan(Vector3.Up, directions, hits, 9f, LayerMask.All);

        // The wall, the turned box and the walker are met; the box around the start and the
        // trigger are not.
        Assert.Equal(3, hits.Where(hit => !hit.IsEmpty).DistinctBy(hit => hit.Collider).Count());
        foreach (var (direction, hit) in directions.Zip(hits))
        {
            PhysicsQuery.Raycast(Vector3.Up, direction, out var alone, 9f, LayerMask.All);
            Assert.Same(alone.Collider, hit.Collider);
            AssertNear(alone.Point, hit.Point);
        }
    }

    [Fact]
    public void Queries_see_at_once_what_a_parent_has_moved_turned_scaled_or_switched_off()
    {
        var hinge = At(new(-4f, 1f, 10f));
        var door = At(hinge.Position, hinge).Add(new BoxCollider { Center = new(0f, 0f, 1f), Size = new(0.2f, 2f, 2f) });
        Assert.Null(Ahead(20f, LayerMask.All));

        hinge.EulerAngles = new(0f, 90f, 0f);
        // Turned by 90 degrees, the door reaches from x -4 to -2 and still misses the ray at x 0.
        // Tripled by its parent's scale, it reaches to x 2 and crosses it.
        Assert.Null(Ahead(20f, LayerMask.All));
        hinge.LocalScale = new(3f);
        Assert.Same(door, Ahead(20f, LayerMask.All));
        hinge.SetActive(false);
        Assert.Null(Ahead(20f, LayerMask.All));
    }

    [Fact]
    public void An_overlap_lists_the_oldest_first_and_stops_when_its_buffer_is_full()
    {
        var boxes = new[] { 2f, -1f, 30f, 0f, 1f }.Select(x => Box(new(x, 9f, 0f), Vector3.One)).ToArray();
        var found = new Collider[3];

        Assert.Equal(3, PhysicsQuery.OverlapSphere(new(0f, 9f, 0f), 2f, found, LayerMask.All));
        // Four boxes touch the sphere, but the buffer holds three, so the last one made, at x 1,
        // is left out. The order is that of creation, not of distance.
        Assert.Equal([boxes[0], boxes[1], boxes[3]], found);
        // The sphere overlaps the bounds of the box at x 30, but its centre is about 1.27 m from
        // the nearest corner, more than its radius of 1.
        Assert.Equal(0, PhysicsQuery.OverlapSphere(new(31.4f, 10.4f, 0f), 1f, found, LayerMask.All));
    }

    [Fact]
    public void A_capsule_cast_stops_where_its_skin_touches()
    {
        Assert.True(PhysicsQuery.CapsuleCast(Vector3.Up, Vector3.Up * 3f, 0.25f, Vector3.Down, out var hit, 1f, LayerMask.All));
        // The lower end is centred at height 1 with a radius of 0.25, which leaves 0.75 to the
        // floor.
        Assert.Equal(0.75f, hit.Distance, 0.002f);
        Assert.False(PhysicsQuery.CapsuleCast(Vector3.Up, Vector3.Up * 3f, 0.25f, Vector3.Down, out _, 0.7f, LayerMask.All));
    }

    [Fact]
    public void Walking_and_looking_about_a_furnished_level_allocates_nothing()
    {
        for (var i = 0; i < 600; i++)
            Box(new(Rng.Range(-40f, 40f), 1f, Rng.Range(-40f, 40f)), Vector3.One, isTrigger: i % 10 == 0);
        var walker = Walker(Vector3.Zero);
        var found = new Collider[8];
        // An unmeasured round first lets buffers grow and code compile.
        Wander();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Wander();
        // A small allowance covers 1000 turns of moving, casting, overlapping and simulating, so
        // even one byte more per turn would exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Wander()
        {
            for (var i = 0; i < 1000; i++)
            {
                var heading = Quaternion.Euler(0f, i, 0f) * Vector3.Forward;
                walker.Move(heading * 0.2f + Vector3.Down * 0.5f);
                PhysicsQuery.Raycast(walker.Position + Vector3.Up, heading, out _, 50f, LayerMask.All);
                PhysicsQuery.OverlapSphere(walker.Position, 3f, found, LayerMask.All);
                Simulate(Time.PhysicsStep);
            }
        }
    }

    private static Collider? Ahead(float distance, LayerMask mask, bool hitTriggers = false) =>
        PhysicsQuery.Raycast(Vector3.Up, Vector3.Forward, out var hit, distance, mask, hitTriggers) ? hit.Collider : null;
}
