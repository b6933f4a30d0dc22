using System.Collections.Concurrent;
using Tiptoe.Engine.Storage;

namespace Tiptoe.Engine.Scenes;

/// <summary>
/// One run of the engine: its scenes, clocks and systems. A process has one at a time, and the static facades speak of that one.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly List<EngineSystem> systems = [];
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly DataFolderLock? folderLock;

    /// <summary>
    /// Makes a world and makes it current, ending the one before. It holds its data folder until it ends, and throws
    /// <see cref="DataFolderInUseException"/>, before reading anything, if another process holds it.
    /// </summary>
    public World(WorldOptions options)
    {
        current?.Dispose();
        if (options.DataFolder is { } dataFolder)
        {
            folderLock = DataFolderLock.Take(dataFolder);
            if (folderLock.IsHeld)
                AtomicFile.DeleteDrafts(Path.Combine(dataFolder, SettingsStore.FileName));
        }

        current = this;
        Options = options;
#pragma warning disable RS0030 // the seeded source behind Rng
        Random = new(options.Seed);
#pragma warning restore RS0030
        Scheduler = new(Clock);
        Assets = new(options);
        Settings = options.Settings
            ?? (options.DataFolder is { } folder ? SettingsStore.Open(Path.Combine(folder, SettingsStore.FileName)) : new());
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }
    public AssetLibrary Assets { get; }
    public SceneSet Scenes { get; } = new();
    public SettingsStore Settings { get; }
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The first broken asset met in a frame, if the world <see cref="WorldOptions.StopsAtBrokenAsset"/>.</summary>
    public AssetException? BrokenAsset { get; internal set; }

    /// <summary>True while the world is being disposed.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Raised by the host with true when the game goes to the background, and with false when it returns.</summary>
    public SceneEvent<bool> Backgrounded { get; } = new();

    /// <summary>Raised for every exception that the engine caught and logged.</summary>
    public event Action<string>? ErrorLogged;

    /// <summary>The timed routines and scheduled calls that are waiting.</summary>
    public int TimerCount => Scheduler.Count;

    internal static World? CurrentOrNull => current;
    internal FrameClock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal List<Component> ComponentBuffer { get; } = [];
    internal Scheduler Scheduler { get; }
    internal Random Random { get; }

    /// <summary>The world's one system of a kind, made on first use.</summary>
    public T System<T>() where T : EngineSystem, new()
    {
        if (SystemSlot<T>.World != this)
        {
            var system = systems.OfType<T>().FirstOrDefault();
            if (system == null)
                systems.Add(system = new());
            (SystemSlot<T>.World, SystemSlot<T>.System) = (this, system);
        }

        return SystemSlot<T>.System!;
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the one before.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        (Options.WallClock as ManualClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
        RunPosted();
        Scenes.RunPending();
        Lifecycle.StartNewcomers();
        RunSystems(FramePhase.Input);

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Run(Hook.PhysicsStep);
            RunSystems(FramePhase.Physics);
        }

        Lifecycle.Run(Hook.Frame);
        Scheduler.RunCalls();
        Scheduler.RunRoutines(FramePhase.Timers);
        RunSystems(FramePhase.Timers);
        RunSystems(FramePhase.Navigation);
        RunSystems(FramePhase.Animation);
        Lifecycle.Run(Hook.LateFrame);
        RunSystems(FramePhase.Presentation);

        Scheduler.RunRoutines(FramePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        RunSystems(FramePhase.EndOfFrame);
        Settings.SaveIfChanged();
    }

    public void Dispose()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Scenes.UnloadAll();
        Settings.Save();
        foreach (var system in systems.OfType<IDisposable>().ToList())
            system.Dispose();
        current = null;
        folderLock?.Dispose();
    }

    internal void ReportError(string message) => ErrorLogged?.Invoke(message);

    private void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action, "a posted call");
    }

    private void RunSystems(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                if (systems[i].Phase == phase)
                    systems[i].Step();
            }
            catch (Exception exception)
            {
                Log.Error(exception, systems[i]);
            }
        }
    }

    /// <summary>Spares the facades a search on every call.</summary>
    private static class SystemSlot<T> where T : EngineSystem
    {
        public static World? World;
        public static T? System;
    }
}
