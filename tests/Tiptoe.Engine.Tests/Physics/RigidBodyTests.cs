/*
 * Checks how rigid bodies answer forces, gravity, contacts and scaling, and that a jointed ragdoll
 * settles the same way twice. Tests build crates or bones on the inherited floor, let simulated
 * time pass and compare positions and velocities. The expected speeds rest on a physics step of
 * 0.02 seconds. Crate makes a free unit cube, while Ragdoll returns kinematic bones that hang
 * still until a test releases them.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Engine.Tests.Physics;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void A_crate_hangs_while_kinematic_then_falls_reports_the_floor_and_sleeps_on_it()
    {
        var crate = Crate(Vector3.Up * 3f);
        var heard = crate.SceneObject.Add<Witness>();
        crate.IsKinematic = true;
        crate.AddForce(Vector3.Up, ForceMode.Impulse);
        Simulate(0.5f);
        // Exact equality is meant: neither gravity nor the impulse may move a kinematic body at
        // all.
        Assert.Equal(3f, crate.Position.Y);

        crate.IsKinematic = false;
        Simulate(3f);

        AssertNear(Vector3.Up * 0.5f, crate.Position, 0.05f);
        Assert.True(crate.IsSleeping);
        Assert.Same(Floor, heard.Collisions[0].Collider);

        // The crate sleeps by now, so losing its support has to wake it.
        Floor.Enabled = false;
        Simulate(1f);
        Assert.True(crate.Position.Y < -1f);
    }

    /// <summary>
    /// With 10 applied to a mass of 2, Force gives 10 / 2 * 0.02 = 0.1, Impulse gives 10 / 2 = 5,
    /// and VelocityChange ignores the mass and gives 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_push_is_measured_by_its_mode(ForceMode mode, float speed)
    {
        var crate = Crate(Vector3.Up * 3f, mass: 2f);

        crate.AddForce(Vector3.Right * 10f, mode);

        AssertNear(Vector3.Right * speed, crate.Velocity, 0.001f);
    }

    [Fact]
    public void An_explosion_throws_things_outwards_and_fades_with_distance()
    {
        var crates = new[] { 1.5f, -3.5f, 9f }.Select(x => Crate(new(x, 5f, 0f))).ToList();

        crates.ForEach(crate => crate.AddExplosionForce(300f, Vector3.Up * 5f, 4f));

        // Distance counts to the near face, half a unit closer than the centre: at 1.5 it is 1, so
        // 300 * (1 - 1 / 4) * 0.02 = 4.5; at -3.5 it is 3, which gives 1.5 the other way; at 9 the
        // crate is outside the radius of 4.
        Assert.Equal([4.5f, -1.5f, 0f], crates.Select(crate => MathF.Round(crate.Velocity.X, 2)));
    }

    [Fact]
    public void A_thrown_trigger_flies_by_its_body_and_a_body_that_detects_nothing_is_not_seen()
    {
        var wall = Box(new(0f, 3f, 8f), new(4f, 4f, 0.1f));
        var ball = At(Vector3.Up * 3f).Add(new SphereCollider { IsTrigger = true }).SceneObject.Add(new RigidBody { UseGravity = false });
        var heard = ball.SceneObject.Add<Witness>();
        ball.Velocity = Vector3.Forward * 20f;

        Simulate(1f);
        Assert.Equal([wall], heard.Entered);
        Assert.Equal(20f, ball.Position.Z, 0.5f);

        ball.DetectCollisions = false;
        Assert.Equal(0, PhysicsQuery.OverlapSphere(ball.Position, 1f, new Collider[1], LayerMask.All));
    }

    [Fact]
    public void Debris_can_shrink_to_nothing_where_it_lies_and_come_back()
    {
        var pile = Enumerable.Range(0, 4).Select(i => Crate(new(i * 0.3f, 0.5f + i, 0f))).ToList();
        var walker = Walker(Vector3.Zero);
        walker.SceneObject.Add<Witness>();
        Box(Vector3.Up, Vector3.Zero, isTrigger: true);

        // The scale runs from 1 down to 0 and stays there for the last eleven rounds, as negative
        // steps are clamped.
        for (var step = 50; step >= -10; step--)
        {
            pile.ForEach(crate => crate.SceneObject.LocalScale = new(MathF.Max(step / 50f, 0f)));
            walker.Move(Vector3.Zero);
            Simulate(Time.PhysicsStep);
        }

        Assert.All(pile, crate => Assert.InRange(crate.Position.Length(), 0f, 15f));
        foreach (var crate in pile)
            (crate.IsKinematic, crate.Position, crate.SceneObject.LocalScale) = (true, Vector3.Up * 9f, Vector3.One);
        Simulate(0.5f);
        Assert.Equal(4, PhysicsQuery.OverlapSphere(Vector3.Up * 9f, 0.1f, new Collider[8], LayerMask.All));
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(20f)]
    [InlineData(300f)]
    public void A_ragdoll_holds_together_stays_in_the_room_and_comes_to_rest_the_same_way_each_time(float impulse)
    {
        Box(new(0f, 20f, 8f), new(96f, 40f, 0.5f));

        // Both runs share one world, so the first ragdoll must be removed before the second is
        // built; the poses are compared without tolerance.
        Assert.Equal(Fall(), Fall());

        List<Vector3> Fall()
        {
            var bones = Ragdoll();
            bones.ForEach(bone => bone.IsKinematic = false);
            bones[0].AddForce(new Vector3(0f, 0.3f, 1f) * impulse, ForceMode.Impulse);
            Simulate(6f);

            Assert.All(bones, bone => Assert.True(bone.IsSleeping && bone.Position is { Y: > 0f and < 2.2f, Z: < 8f }, $"{bone.Position}"));
            Assert.All(bones[0].SceneObject.Children, limb => AssertNear(limb.Require<Joint>().ConnectedAnchor, limb.LocalPosition, 0.1f));
            var pose = bones.ConvertAll(bone => bone.Position);
            bones[0].SceneObject.DestroyNow();
            Simulate(0.1f);
            return pose;
        }
    }

    private static RigidBody Crate(Vector3 position, float mass = 1f) =>
        Box(position, Vector3.One).SceneObject.Add(new RigidBody { Mass = mass });

    private static List<RigidBody> Ragdoll()
    {
        var hip = Bone(null, new(0f, 1.8f, 0f), 0.8f, 0.6f);
        return
        [
            hip,
            Bone(hip, new(0f, 3.3f, 0f), 0.6f, 0.6f),
            Bone(hip, new(-0.8f, 3f, 0f), -0.7f, 0.2f),
            Bone(hip, new(0.8f, 3f, 0f), -0.7f, 0.2f),
            Bone(hip, new(-0.35f, 1.8f, 0f), -0.9f, 0.25f),
            Bone(hip, new(0.35f, 1.8f, 0f), -0.9f, 0.25f),
        ];

        static RigidBody Bone(RigidBody? parent, Vector3 pivot, float middle, float radius)
        {
            var bone = At(pivot, parent?.SceneObject);
            bone.Layer = LayerTable.Current.NumberOf("Ragdoll");
            // Twice the distance to the middle puts one end of the capsule on the pivot: a leg
            // with its pivot at 1.8 and its middle at -0.9 is 1.8 long and reaches down to 0.
            bone.Add(new CapsuleCollider { Center = Vector3.Up * middle, Height = MathF.Abs(middle) * 2f, Radius = radius });
            if (parent != null)
                bone.Add<Joint>();
            return bone.Add(new RigidBody { IsKinematic = true });
        }
    }
}
