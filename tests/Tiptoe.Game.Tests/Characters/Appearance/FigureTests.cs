/*
 * Instantiates the figures' body templates in a bare world, with no level around them, and steps
 * that world by hand. The animator tests set parameters and triggers, run some frames, then read
 * either the state's name or the counts kept by ClipEvents, which Spawn adds to the body. The
 * ragdoll tests stand a figure on a floor, use LetGo to hand its bones from the animator to
 * physics, and measure where they end. The test framework builds a new instance for each case, so
 * no case meets the bodies of another.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Models;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

/// <summary>What the rules count on in the figures' models and controllers, shown on the bodies alone.</summary>
public sealed class FigureTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly World world = new(new() { Assemblies = [typeof(Character).Assembly] });

    public static TheoryData<string> Cast => ["baby", "daddy", "mommy", "grandpa", "grandma", "police", "sister", "doll"];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_skill_lands_one_hit_before_the_shortest_melee_cool_down_ends()
    {
        foreach (var skill in Enum.GetValues<Skill>())
        {
            // A fresh body for each skill brings its own ClipEvents, so the count starts at zero
            // while the earlier bodies still stand in the same world.
            var (animator, events) = Spawn("daddy");
            animator.SetBool("Run", true);
            animator.SetInteger("Skill", (int)skill);
            animator.SetTrigger("Attack");

            // The first check sets the latest moment for the hit, the second shows that the clip
            // does not strike again. The skill is part of the compared pair so that a failure
            // names it.
            Run(0.3f);
            Assert.Equal((skill, 1), (skill, events.Hits));
            Run(2f);
            Assert.Equal((skill, 1), (skill, events.Hits));
        }
    }

    [Fact]
    public void A_gun_fired_every_frame_loses_no_shot()
    {
        var (animator, events) = Spawn("police");
        animator.SetInteger("Skill", (int)Skill.Riffle);

        // Ten triggers in ten successive frames must give ten hits, so a new trigger has to cut
        // into the shot before it rather than wait for its clip to end.
        for (var shot = 0; shot < 10; shot++)
        {
            animator.SetTrigger("Attack");
            world.Step(Frame);
        }

        Assert.Equal(10, events.Hits);
    }

    [Fact]
    public void A_captor_that_sits_puts_its_captive_down_once()
    {
        var (animator, events) = Spawn("grandma");
        animator.SetInteger("Skill", 2);
        animator.SetBool("Sit", true);

        Run(3f);

        Assert.Equal(1, events.PutDowns);
    }

    [Fact]
    public void A_caught_baby_that_has_lost_still_comes_to_rest_on_the_floor_and_revives_standing()
    {
        var (animator, _) = Spawn("baby");
        // Both triggers are set before the world steps, so they are pending together. The body is
        // then lifted to 2.5 and tipped over, yet its hips must end between 0.4 and 0.7.
        animator.SetTrigger("Catch");
        animator.SetTrigger("Lose");
        (animator.Position, animator.Rotation) = (Vector3.Up * 2.5f, Quaternion.Euler(-90f, 0f, 0f));

        Run(3f);
        Assert.InRange(animator.SceneObject.Find("Hips")!.Position.Y, 0.4f, 0.7f);

        animator.SetTrigger("Revive");
        Run(1f);
        Assert.Equal("Idle", animator.GetState().Name);
    }

    [Fact]
    public void A_revive_leaves_every_state()
    {
        var (animator, _) = Spawn("doll");
        // One doll is put into each state of the first layer in turn, and a single frame has to be
        // enough to bring it back to Idle.
        foreach (var state in animator.Controller!.Layers[0].States.Keys)
        {
            animator.Play(state);
            animator.SetTrigger("Revive");
            world.Step(Frame);

            Assert.Equal((state, "Idle"), (state, animator.GetState().Name));
        }
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void A_figure_is_light_enough_to_draw_and_its_ragdoll_comes_to_rest_in_one_piece(string name)
    {
        var (animator, bones) = StandOnTheFloor(name);
        LetGo(animator, bones);
        // The first bone gets the push, and the other bones are later measured from it: one lying
        // more than 2 away would mean that the ragdoll had come apart.
        bones[0].AddForce(new(0f, 3f, -10f), ForceMode.VelocityChange);
        Run(3f);

        Assert.InRange(animator.SceneObject.Require<ModelInstance>().Model.Meshed().TriangleCount, 1, 5000);
        Assert.All(bones, bone => Assert.InRange(bone.Position.Y, 0f, 1.5f));
        Assert.All(bones, bone => Assert.InRange(Vector3.Distance(bone.Position, bones[0].Position), 0f, 2f));
        Assert.InRange(bones[0].Velocity.Length(), 0f, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void A_ragdoll_let_go_where_it_stands_falls_down_unpushed(string name)
    {
        var (animator, bones) = StandOnTheFloor(name);
        // The height is taken before the bones are released. If the highest stood at 1.5, it may
        // end no higher than 1.
        var standing = bones.Max(bone => bone.Position.Y);
        LetGo(animator, bones);
        Run(2f);

        Assert.InRange(bones.Max(bone => bone.Position.Y), 0f, standing * 2f / 3f);
    }

    /// <summary>
    /// The animator goes off first, as it would otherwise keep posing the bones that physics is
    /// meant to move.
    /// </summary>
    private static void LetGo(Animator animator, List<RigidBody> bones)
    {
        animator.Enabled = false;
        bones.ForEach(bone => bone.IsKinematic = false);
    }

    /// <summary>A figure standing still on a wide floor, with the bones of its ragdoll.</summary>
    private (Animator Animator, List<RigidBody> Bones) StandOnTheFloor(string name)
    {
        // The box is 2 high and centred 1 below the origin, which puts its upper face at height 0.
        SceneObject.Create("Floor").Add(new BoxCollider { Size = new(80f, 2f, 80f), Center = Vector3.Down });
        var (animator, _) = Spawn(name);
        var bones = animator.SceneObject.GetAllInChildren<RigidBody>();
        Run(0.2f);
        return (animator, bones);
    }

    private (Animator Animator, ClipEvents Events) Spawn(string name)
    {
        var body = world.Assets.Template($"templates/characters/bodies/{name}").Instantiate();
        return (body.Require<Animator>(), body.Add<ClipEvents>());
    }

    /// <summary>
    /// Steps whole frames until their sum reaches the time asked for, so 0.3 seconds take about
    /// eighteen.
    /// </summary>
    private void Run(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Frame)
            world.Step(Frame);
    }

    /// <summary>
    /// Counts the events that the animation clips raise; no test calls these methods itself.
    /// </summary>
    private sealed class ClipEvents : Component
    {
        public int Hits { get; private set; }
        public int PutDowns { get; private set; }

        public void OnAttackFrame() => Hits++;

        public void OnPutDown() => PutDowns++;
    }
}
