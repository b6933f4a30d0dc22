/*
 * Drives an Animator with a small controller written in YAML and checks the pose of one joint, the
 * current states and the clip events heard. The constructor writes the controller, loads a scene
 * with a Body and its Arm, and adds an EventCounter to the Body. Tests then set parameters, let
 * time run with Run or Step, and compare. The later ones cover shared controllers, memory, keyed
 * tracks and faulty controllers.
 */
using Tiptoe.Engine.Animation;

namespace Tiptoe.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Both layers move the Arm, on different axes, so its position tells which one holds it. At
    /// rest it is at (0, 1, 0), in Run at (2, 1, 0) and in Swing at (0, 1, 5).
    /// </summary>
    private const string Controller = """
        type: AnimatorController
        parameters: { Run: Flag, Attack: Trigger, Skill: Integer, Haste: Decimal }
        layers:
          - states:
              Idle: { fade: 0, to: [Run if Run] }
              Run:
                clip: { loop: true, move: { Arm: 2 0 0 }, events: { OnStep: 0.5 } }
                fade: 0.5
                to: [Idle if !Run]
                behaviours: [{ type: CountEntries }]
          - states:
              Free: { fade: 0, to: [Swing if Attack Skill=1] }
              Swing: { clip: { move: { Arm: 0 0 5 }, events: { OnHit: 0.5 } }, pace: Haste, fade: 0, to: [Free if done] }
        """;

    private readonly Animator animator;
    private readonly EventCounter counter;
    private readonly SceneObject arm;

    public AnimatorTests()
    {
        // The controller must be on disk before the scene that names it is loaded.
        WriteAsset("animations/test", Controller);
        LoadScene("objects: [{ name: Body, Animator: { controller: animations/test }, objects: [{ name: Arm, at: [0, 1, 0] }] }]");
        (animator, counter, arm) = (Find("Body").Require<Animator>(), Find("Body").Add<EventCounter>(), Find("Arm"));
    }

    [Fact]
    public void A_flag_cross_fades_into_a_loop_that_raises_its_event_on_every_pass()
    {
        animator.SetBool(Animator.StringToHash("Run"), true);

        Run(0.25f);
        // A quarter second is half of the 0.5 s fade, so the Arm is halfway to x = 2. The wide
        // tolerance allows for a frame more or less.
        AssertNear(new(1f, 1f, 0f), arm.LocalPosition, 0.1f);
        Run(2.5f);
        AssertNear(new(2f, 1f, 0f), arm.LocalPosition);
        // The loop lasts one second and raises OnStep at its middle, so 2.75 s hold the passes at
        // 0.5, 1.5 and 2.5.
        Assert.Equal(3, counter.Steps);
    }

    [Fact]
    public void A_trigger_waits_until_it_can_be_used_and_then_plays_once_over_the_layer_below()
    {
        animator.SetBool("Run", true);
        animator.SetTrigger("Attack");
        Run(1f);
        // Skill is still 0, so the way to Swing is closed, and the trigger stays set for the whole
        // second.
        Assert.Equal("Free", animator.GetState(1).Name);

        animator.SetInteger("Skill", 1);
        Step();
        // Swing has no fade and takes hold within one step. The upper layer replaces the offset of
        // Run instead of adding to it, hence x = 0.
        AssertNear(new(0f, 1f, 5f), arm.LocalPosition);

        Run(3f);
        AssertNear(new(2f, 1f, 0f), arm.LocalPosition);
        // Three seconds would hold several swings, so a single hit shows that the trigger was used
        // up. Haste is never set here, and its 0 does not hold the swing back.
        Assert.Equal(1, counter.Hits);
    }

    [Theory]
    [InlineData(1f, 1f, 0)]
    [InlineData(2f, 1f, 1)]
    [InlineData(1f, 2f, 1)]
    [InlineData(0f, 9f, 0)]
    public void Events_follow_the_animators_speed_and_the_states_pace(float speed, float haste, int hits)
    {
        animator.Speed = speed;
        animator.SetFloat("Haste", haste);
        animator.Play("Swing");

        // The phase reached is 0.3 times speed times haste: 0.3, 0.6, 0.6 and 0 for the four
        // cases. OnHit lies at 0.5, so only the middle two hear it.
        Run(0.3f);

        Assert.Equal(hits, counter.Hits);
    }

    [Fact]
    public void A_disabled_animator_lets_go_of_the_joints_but_only_a_switched_off_one_starts_afresh()
    {
        animator.SetBool("Run", true);
        Run(1f);
        animator.Enabled = false;
        arm.LocalPosition = Vector3.Zero;
        Step();
        // The position set by hand survives a step, so a disabled animator no longer writes to the
        // joint.
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
        animator.Enabled = true;
        Assert.Equal("Run", animator.GetState().Name);

        animator.SetFloat("Haste", 0.1f);
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Step();

        // Switching the object off and on clears state and parameters alike. Had Run stayed set,
        // the step would have left Idle. The Arm returns to its rest position, not to the zero set
        // above.
        Assert.Equal(("Idle", 0f), (animator.GetState().Name, animator.GetFloat("Haste")));
        AssertNear(Vector3.Up, arm.LocalPosition);
    }

    [Fact]
    public void Animators_that_share_a_controller_have_their_own_state_behaviours()
    {
        var twin = animator.SceneObject.Instantiate().Require<Animator>();

        foreach (var runner in (Animator[])[animator, twin, animator])
        {
            runner.Play("Idle");
            runner.Play("Run");
        }

        // Each pass enters Run once, and the animator has two passes. A shared count would give 3
        // and 2 instead.
        Assert.Equal((2, 1), (animator.GetInteger("Entries"), twin.GetInteger("Entries")));
    }

    [Fact]
    public void A_destroyed_component_hears_no_more_clip_events()
    {
        animator.SetBool("Run", true);
        Run(1f);

        counter.DestroyNow();
        Run(2f);

        // The one step was heard at 0.5 s. The two seconds after that would have added two more.
        Assert.Equal(1, counter.Steps);
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        animator.SetBool("Run", true);
        Run(2f);

        // The two seconds before this let the fade end and first-use allocations happen. Advance
        // is called directly so that only the animator is measured, and 200 frames span several
        // passes with their events.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            animator.Advance(Frame);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("0 | 10 | 0", false, 0.5f, 10f)]
    [InlineData("0 | 10", false, 1f, 10f)]
    [InlineData("0 | 10", true, 0.75f, 5f)]
    [InlineData("0 | 10 @0.2 | 10", false, 0.4f, 10f)]
    [InlineData("0 | 10 | 20 | 30", false, 0.4f, 12f)]
    public void A_track_passes_through_its_keys_without_overshooting(string keys, bool loops, float phase, float expected) =>
        AssertNear(new(expected), Track.Parse(keys).Sample(phase, loops));

    [Theory]
    [InlineData("Run if Run", "Walk if Run", "no state 'Walk'")]
    [InlineData("Skill=1", "Skil=1", "no parameter 'Skil'")]
    [InlineData("2 0 0", "2 0", "one number or three")]
    public void A_slip_in_a_controller_is_reported(string right, string wrong, string problem)
    {
        WriteAsset("animations/broken", Controller.Replace(right, wrong));

        // Loading alone must report the slip, before any animator uses the controller.
        Assert.Contains(problem, Assert.Throws<AssetException>(() => World.Assets.Load<AnimatorController>("animations/broken")).Message);
    }

    /// <summary>
    /// Clip events are delivered by name: OnStep and OnHit match the keys under events in the
    /// controller.
    /// </summary>
    public sealed class EventCounter : Component
    {
        public int Steps { get; private set; }
        public int Hits { get; private set; }

        public void OnStep() => Steps++;

        public void OnHit() => Hits++;
    }

    public sealed class CountEntries : StateBehaviour
    {
        /// <summary>
        /// Belongs to one behaviour, so it counts for one animator only as long as each has a
        /// behaviour of its own.
        /// </summary>
        private int entries;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
            animator.SetInteger("Entries", ++entries);
    }
}
