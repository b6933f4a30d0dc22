/*
 * Keeps a roster of components for each frame hook, a queue of components still to be started and
 * a queue of entities to destroy. World.Step drives it: newcomers are started before each hook's
 * run, and the doomed go once the frame's hooks are done. Which rosters a component joins is found
 * by reflection once per type, then cached for the whole process.
 */
using System.Reflection;

namespace Tiptoe.Engine.Scenes;

/// <summary>Knows which components are running, calls their start and frame hooks, and carries out delayed destruction.</summary>
internal sealed class Lifecycle
{
    private const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, Hook[]> FrameHooksByType = [];

    private readonly Dictionary<Hook, Roster<Component>> running = new()
    {
        [Hook.PhysicsStep] = new(),
        [Hook.Frame] = new(),
        [Hook.CameraFrame] = new(),
        [Hook.LateFrame] = new(),
    };

    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Entity> doomed = [];

    public void Add(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        foreach (var hook in FrameHooksOf(component.GetType()))
            running[hook].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var hook in FrameHooksOf(component.GetType()))
            running[hook].Remove(component);
    }

    public void StartNewcomers()
    {
        // Draining the live queue means that a component queued by another's start is started in
        // this same pass, before the coming hook runs.
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        foreach (var component in running[hook])
            component.RunFrameHook(hook);
    }

    public void DestroyAtEndOfFrame(Entity entity) => doomed.Enqueue(entity);

    public void DestroyDoomed()
    {
        // An entity queued while another is being destroyed goes in this pass too, not a frame
        // later.
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    // Most components override no frame hook; leaving them out keeps a frame's cost to what actually moves.
    private Hook[] FrameHooksOf(Type type)
    {
        if (!FrameHooksByType.TryGetValue(type, out var hooks))
            FrameHooksByType[type] = hooks = FindOverridden(type);
        return hooks;
    }

    /// <summary>
    /// The lookup answers the most derived version, so a declaring type other than Component means
    /// an override: a class overriding only OnFrame gets [Frame].
    /// </summary>
    private Hook[] FindOverridden(Type type) =>
    [
        .. running.Keys.Where(hook =>
            type.GetMethod($"On{hook}", Protected, Type.EmptyTypes)?.DeclaringType != typeof(Component)),
    ];
}
