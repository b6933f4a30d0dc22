/*
 * Sends an agent through the walled hall and checks its path, movement and reaction to orders,
 * obstacles and being moved from outside. The constructor loads the hall with the agent at South
 * and a round obstacle to its west. Some tests step the world to let the agent walk, others read
 * its remaining distance at once to show that it needs no step to be up to date.
 */
using Tiptoe.Engine.Navigation;

namespace Tiptoe.Engine.Tests.Navigation;

public sealed class NavAgentTests : NavigationTest
{
    private readonly NavAgent agent;

    public NavAgentTests()
    {
        LoadHall(
            "{ name: Walker, at: [0, -10], NavAgent: { speed: 10 } }",
            "{ at: [-6, -10], NavObstacle: { shape: Capsule, radius: 1 } }");
        agent = Find("Walker").Require<NavAgent>();
    }

    [Fact]
    public void An_agent_walks_round_a_wall_and_stops_on_its_destination_facing_the_way_it_came()
    {
        Assert.Equal(0f, agent.RemainingDistance);
        agent.SetDestination(North);
        Assert.InRange(agent.RemainingDistance, 29.5f, 30.5f);

        for (var frame = 0; frame < 200; frame++)
        {
            Step();
            Assert.True(IsWalkable(agent.Position));
        }

        AssertNear(North, agent.Position);
        Assert.False(agent.HasPath);
        // The last leg runs from the wall's end near (11, 1.5) to (0, 10), a heading of about -52
        // degrees.
        Assert.InRange(agent.SceneObject.Forward.Yaw, -55f, -45f);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_a_disabled_one_takes_no_orders()
    {
        agent.SetDestination(North);
        agent.IsStopped = true;
        Run(0.5f);
        Assert.True(agent.HasPath);

        agent.Enabled = false;
        agent.SetDestination(North);
        agent.Warp(North);
        Run(0.5f);
        // Both orders given while disabled are ignored, and the path from before is gone.
        Assert.Equal((South, 0f, false), (agent.Position, agent.RemainingDistance, agent.IsOnNavMesh));
    }

    [Fact]
    public void An_agent_walks_on_from_wherever_its_object_is_put()
    {
        agent.SetDestination(North);
        agent.Position = new(0f, 0f, 15f);

        // The distance is measured from the new place, from z 15 to z 10, before any step has run.
        Assert.Equal(5f, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void An_idle_agent_leaves_its_object_in_the_air()
    {
        agent.Position = South + Vector3.Up;
        Run(0.2f);

        Assert.Equal(South + Vector3.Up, agent.Position);
    }

    [Fact]
    public void An_agent_that_does_not_move_its_object_walks_ahead_alone()
    {
        (agent.UpdatePosition, agent.UpdateRotation) = (false, false);
        agent.SetDestination(North);
        Run(4f);

        // The walk of about 30 m takes some 3 s at speed 10, so 4 s are enough for the agent's own
        // position to arrive while the object stays put.
        AssertNear(North, agent.NextPosition);
        Assert.Equal((South, Quaternion.Identity), (agent.Position, agent.Rotation));
    }

    [Fact]
    public void An_agent_finds_another_way_when_an_obstacle_drops_on_its_path()
    {
        var goal = new Vector3(15f, 0f, -10f);
        agent.SetDestination(goal);
        var crate = SceneObject.Create("Crate");
        crate.Position = new(8f, 0f, -10f);
        crate.Add(new NavObstacle { Carves = true, Size = new(4f) });

        // The direct way is 15 m. The crate reaches 2 m from its centre and the agent's radius
        // adds 1, so the path goes round by z -7: about 5.8 + 6 + 5 = 16.8 m.
        Assert.InRange(agent.RemainingDistance, 16f, 18f);
    }

    [Fact]
    public void An_agent_that_avoids_obstacles_slips_past_one_that_does_not_carve()
    {
        // The straight line passes about 0.1 m from the obstacle's centre. As nothing is carved,
        // the path still runs through it and the agent has to steer round by itself.
        var goal = new Vector3(-12f, 0f, -10.2f);
        agent.AvoidsObstacles = true;
        agent.SetDestination(goal);
        for (var frame = 0; frame < 180; frame++)
        {
            Step();
            Assert.True(Vector3.Distance(agent.Position, new(-6f, 0f, -10f)) > 1.49f);
        }

        AssertNear(goal, agent.Position);
    }

    [Fact]
    public void Chasing_a_moving_destination_allocates_nothing()
    {
        // The first round lets buffers grow and code compile, so that the second measures the
        // steady state.
        Chase();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Chase();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Chase()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                agent.SetDestination(NavMesh.Nearest(North + Vector3.Left * frame * 0.1f));
                agent.Advance(0.01f);
            }
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(null, false)]
    public void Only_an_agent_of_a_baked_type_finds_the_mesh(int? type, bool findsIt)
    {
        var walker = agent.SceneObject.Add(new NavAgent { AgentTypeId = type });

        // The added agent has its own type and must find a mesh for it; warping reports whether it
        // did.
        Assert.Equal(findsIt, walker.Warp(North));
    }
}
