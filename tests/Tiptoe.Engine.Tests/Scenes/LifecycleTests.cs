/*
 * Pins down the order and timing of object hooks, deferred destruction, scene loading and
 * unloading, ownership of callbacks, and the handling of failures. Tests change objects or queue
 * scene loads, advance frames with Step or Run, and then compare the hooks that a Probe wrote down
 * or the roots that are left. Destroy, Load and Unload wait for a frame, whereas SetActive,
 * DestroyNow and LoadNow act within the call. Tests that expect logged errors take them out with
 * TakeErrors.
 */
using System.Runtime.CompilerServices;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void Hooks_wait_for_the_first_activation_and_follow_the_parent()
    {
        LoadScene("objects: [{ name: Parent, active: false, objects: [{ name: Child, Probe: {} }] }]");
        var probe = Find("Child").Require<Probe>();
        Time.Scale = 0f;
        Step();
        Assert.Equal("", probe.Take());

        Find("Parent").SetActive(true);
        Assert.Equal("create enable", probe.Take());
        Step();
        Assert.Equal("start frame", probe.Take());

        Find("Parent").SetActive(false);
        Step();
        Find("Parent").SetActive(true);
        Step();
        // Create and start come once in a life, so a second activation brings only enable and
        // frame; the frame spent inactive leaves no trace.
        Assert.Equal("disable enable frame", probe.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_drops_everything_the_object_owned()
    {
        var probe = SceneObject.Create("Child", SceneObject.Create("Parent")).Add<Probe>();
        var (signal, calls) = (new SceneEvent(), 0);
        signal.Add(probe, () => calls++);
        probe.CallAfterGameSeconds(0.1f, () => calls++);
        Tweens.DelayRealSeconds(probe, 0.1f, () => calls++);

        Find("Parent").Destroy();
        // Destruction is only asked for so far, so this raise still reaches the listener and is
        // the one call counted.
        signal.Raise();
        Assert.True(probe.Exists());
        // Twice the delay of the timer and the tween, so both would have fired had they outlived
        // their owner.
        Run(0.2f);
        signal.Raise();

        Assert.False(probe.Exists());
        Assert.Equal("create enable start frame disable destroy", probe.Take());
        Assert.Equal((1, 0, 0, 0), (calls, signal.ListenerCount, Tweens.Count, World.TimerCount));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_go_on()
    {
        var signal = new SceneEvent<int>();
        var sum = 0;
        signal.Add(null, _ => throw new InvalidOperationException("listener"));
        // A listener added during a raise waits for the next one; were it called at once, the sum
        // would be 105.
        signal.Add(null, value => signal.Add(null, _ => sum += 100));
        signal.Add(null, value => sum += value);
        SceneObject.Create("Faulty").Add<Probe>().EachFrame = () => throw new InvalidOperationException("hook");
        SceneObject.Create("Sound").Add<Probe>().EachFrame = () => signal.Raise(5);

        Step();

        Assert.Equal(5, sum);
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void A_camera_follows_this_frames_moves_and_is_read_where_it_now_is_by_what_joined_before_it()
    {
        // The reader joins before the camera and the camera before its target, so hooks run merely
        // in order of joining would show positions a frame old.
        var reader = SceneObject.Create("Badge").Add<CameraReader>();
        var camera = SceneObject.Create("Camera").Add<CameraMover>();
        var target = SceneObject.Create("Walker").Add<Probe>();
        (reader.Camera, camera.Target) = (camera.SceneObject, target.SceneObject);
        target.EachFrame = () => target.Position += Vector3.Forward;

        Step(3);

        Assert.Equal([1f, 2f, 3f], reader.Seen.Select(seen => seen.Z));
    }

    [Fact]
    public void Loads_and_unloads_happen_in_order_and_spare_what_is_kept()
    {
        WriteAsset("scenes/A", "objects: [{ name: Keeper, Probe: {} }, { name: Old }]");
        WriteAsset("scenes/B", "objects: [{ name: New }]");
        World.Scenes.LoadNow("scenes/A", LoadMode.Replace);
        Find("Keeper").KeepAcrossScenes();

        var replacing = World.Scenes.Load("scenes/B", LoadMode.Replace);
        // Requests are carried out in the order they were made, so this copy of A comes and goes
        // after B has replaced the first.
        World.Scenes.Unload(World.Scenes.Load("scenes/A", LoadMode.Additive));
        var failing = World.Scenes.Load("scenes/Missing", LoadMode.Replace);
        Assert.False(replacing.IsDone);
        Step();

        // Keeper outlives the replacement, and the failed last load leaves B in place. The root
        // named B comes with the load, as the file lists only New.
        Assert.Equal(["Keeper", "B", "New"], World.Scenes.Loaded.SelectMany(scene => scene.Roots).Select(root => root.Name));
        Assert.Equal((true, null), (failing.IsDone, failing.Scene));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void What_the_lasting_owner_holds_goes_on_after_the_scene_of_its_code_is_unloaded()
    {
        LoadScene("objects: [{ name: Box, Probe: {} }]");
        var probe = Find("Box").Require<Probe>();
        var (signal, calls) = (new SceneEvent(), 0);
        signal.Add(probe, () => calls += 100);
        // Both the listener and the tween belong to the lasting owner, so they run after the
        // unload; the probe is gone by then, which makes the count 1 and not 10.
        signal.Add(World.Scenes.Lasting, () => Tweens.DelayRealSeconds(World.Scenes.Lasting, 0.1f, () => calls += probe.Exists() ? 10 : 1));

        LoadScene("{}");
        Step();
        signal.Raise();
        Run(0.2f);

        Assert.Equal((1, 1), (calls, signal.ListenerCount));
        Assert.Same(World.Scenes.Lasting, World.Scenes.Lasting);
    }

    [Fact]
    public void An_unloaded_scene_is_collected_in_the_frame_that_unloads_it_rather_than_left_for_a_later_collection()
    {
        WriteAsset("scenes/Level", "objects: [{ name: Room, objects: [{ name: Sofa }] }]");
        var room = LoadThenAskToUnload("scenes/Level");

        // The test asks for no collection itself, so the frame that unloads the scene has to run
        // one.
        Step();

        Assert.False(room.TryGetTarget(out _), "the unloaded level's objects are still in memory");
    }

    [Fact]
    public void A_world_that_stops_at_broken_assets_keeps_the_first_one_met_after_boot_in_place_of_logging_it()
    {
        WriteAsset("scenes/Broken", "objects:\n- { name: Fine }\n- { name: Odd, Probe: [1, 2] }");
        var output = new StringWriter();
        using var world = WorldThatStopsAtBrokenAssets(output);

        world.Scenes.Load("scenes/Broken", LoadMode.Replace);
        world.Scenes.Load("scenes/Broken", LoadMode.Additive);
        world.Step(Frame);

        Assert.StartsWith("scenes/Broken.yaml:3: ", world.BrokenAsset?.Message);
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_for_any_reason_is_a_broken_asset_that_says_where()
    {
        var output = new StringWriter();
        using var world = WorldThatStopsAtBrokenAssets(output);

        world.Scenes.Load("scenes/Missing", LoadMode.Replace);
        world.Step(Frame);

        Assert.Equal("scenes/Missing.yaml:1: there is no asset scenes/Missing.yaml", world.BrokenAsset?.Message);
        Assert.Equal("", output.ToString());
    }

    [Fact]
    public void Start_waits_for_as_long_as_the_object_is_off()
    {
        var probe = SceneObject.Create("Brief").Add<Probe>();
        probe.SceneObject.SetActive(false);
        Step();
        // The object was off before its first frame, so start is still owed and comes once it is
        // back on.
        Assert.Equal("create enable disable", probe.Take());

        probe.SceneObject.SetActive(true);
        Step();
        Assert.Equal("enable start frame", probe.Take());
    }

    [Fact]
    public void A_component_cannot_be_brought_back_by_its_own_destruction_hook()
    {
        var probe = SceneObject.Create("Host").Add<Probe>();
        // Probe writes destroy before it calls this, so a hook set off by the switching would show
        // up after that word.
        probe.WhenDestroyed = () =>
        {
            probe.SceneObject.SetActive(false);
            probe.SceneObject.SetActive(true);
        };

        probe.DestroyNow();
        Step();

        Assert.Equal("create enable disable destroy", probe.Take());
    }

    [Fact]
    public void A_dying_object_cannot_be_moved_to_safety()
    {
        var probe = SceneObject.Create("Child", SceneObject.Create("Parent")).Add<Probe>();
        probe.WhenDestroyed = probe.SceneObject.KeepAcrossScenes;

        Find("Parent").DestroyNow();

        Assert.False(probe.Exists());
        Assert.Empty(World.Scenes.Loaded.SelectMany(scene => scene.Roots));
    }

    [Fact]
    public void What_is_put_into_an_unloaded_scene_or_under_a_destroyed_object_does_not_live_on()
    {
        var old = LoadScene("objects: [{ name: Gone }]");
        var gone = Find("Gone");
        LoadScene("{}");

        // One object joins a scene that is already unloaded, the other a parent already destroyed;
        // both are gone after the next step.
        var (shot, spark) = (SceneObject.Create("Shot"), SceneObject.Create("Spark", gone));
        shot.MoveToScene(old);
        Step();

        Assert.Equal((false, false), (shot.Exists(), spark.Exists()));
    }

    [Fact]
    public void A_failing_baker_is_logged_and_its_scene_comes_to_life_all_the_same()
    {
        LoadScene("objects: [{ name: Room, BadBaker: {}, Probe: {} }]");

        Assert.Single(TakeErrors());
        Assert.Equal("create enable", Find("Room").Require<Probe>().Take());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_a_moved_parent_carries_its_children()
    {
        LoadScene("objects: [{ name: Parent, at: [1, 2, 3], yaw: 90, scale: 2 }, { name: Child, at: [5, 2, 3] }]");
        var (parent, child) = (Find("Parent"), Find("Child"));

        child.SetParent(parent);
        // The child lies 4 along x, which is forward for a parent turned by 90 degrees; divided by
        // the parent's scale of 2, that is 2 along z.
        AssertNear(new(0f, 0f, 2f), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);

        parent.EulerAngles = Vector3.Zero;
        // With the turn undone, the local offset of 2 along z is doubled again: 3 + 2 * 2 = 7.
        AssertNear(new(1f, 2f, 7f), child.Position);
        AssertNear(Vector3.Left, child.Forward);
    }

    private sealed class CameraMover : Component
    {
        public SceneObject Target { get; set; } = null!;

        protected override void OnCameraFrame() => Position = Target.Position + Vector3.Up;
    }

    private sealed class CameraReader : Component
    {
        public SceneObject Camera { get; set; } = null!;
        public List<Vector3> Seen { get; } = [];

        protected override void OnLateFrame() => Seen.Add(Camera.Position);
    }

    private sealed class BadBaker : Component, ISceneBaker
    {
        public void Bake() => throw new InvalidOperationException("baker");
    }

    /// <summary>
    /// Makes a second world beside the inherited one; the caller disposes of it. This assembly is
    /// listed so that scene files can name Probe.
    /// </summary>
    private World WorldThatStopsAtBrokenAssets(TextWriter output) => new(new()
    {
        AssetFolders = [Folder, AssetLibrary.FindDefaultFolder()],
        Assemblies = [typeof(EngineTest).Assembly],
        ErrorOutput = output,
        StopsAtBrokenAsset = true,
    });

    // Apart, so that no local of the test keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> LoadThenAskToUnload(string path)
    {
        // The load is completed by a step, but the unload is only requested, so that the caller's
        // own step carries it out.
        var load = World.Scenes.Load(path, LoadMode.Additive);
        Step();
        var room = new WeakReference<SceneObject>(Find("Room"));
        World.Scenes.Unload(load);
        return room;
    }
}
