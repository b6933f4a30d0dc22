using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;
using Tiptoe.LocalServices;

namespace Tiptoe.Playtest;

/// <summary>One launch of the real game without a window, in a data folder of its own, with the errors that it logs.</summary>
internal sealed class Session : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly TemporaryFolder? temporaryFolder;

    /// <param name="options">With no data folder, a temporary one is used.</param>
    /// <param name="prepareSave">Arranges the save before the game reads it.</param>
    public Session(GameHostOptions options, Action<SettingsStore>? prepareSave = null)
    {
        var folder = options.DataFolder ?? (temporaryFolder = new()).Path;
        if (prepareSave != null)
        {
            var save = SettingsStore.Open(Path.Combine(folder, SettingsStore.FileName));
            prepareSave(save);
            save.Save();
        }

        Host = GameHost.Boot(options with { DataFolder = folder, ErrorOutput = TextWriter.Null, OnError = Errors.Add });
    }

    /// <summary>The level that has finished loading and has its player, if there is one.</summary>
    public static LevelManager? Level =>
        GameManager.Instance.OrNull() is { IsLevelLoading: false, CurrentLevelManager: { } level } && level.Player.Exists() ? level : null;

    public static GameState? State => Level == null ? null : GameManager.Instance.GameStateController.CurrentGameState;

    public GameHost Host { get; }
    public List<string> Errors { get; } = [];
    public int Frames { get; private set; }
    public float Seconds => Frames * Frame;

    /// <summary>Makes a save begin at a level.</summary>
    public static void StartAt(SettingsStore save, int level, int displayLevel) =>
        save.SetString(Helper.DataLevel, $$"""{"level":{{level}},"displayLevel":{{displayLevel}}}""");

    /// <summary>Uncovers the lobby, over which the calendar opens by itself once in a launch.</summary>
    public static void CloseCalendar() => GameManager.Instance.UiController.UIDailyReward.Show(false);

    public void Step()
    {
        Host.World.Step(Frame);
        Frames++;
    }

    public void Run(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
            Step();
    }

    /// <summary>Steps until a condition holds, and answers whether it came to that in time.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end && !condition();)
            Step();
        return condition();
    }

    /// <summary>Prints each different error once.</summary>
    public void PrintErrors()
    {
        foreach (var repeats in Errors.CountBy(error => error))
            Console.WriteLine($"{repeats.Value} x {repeats.Key}");
    }

    public void Dispose()
    {
        Host.Dispose();
        temporaryFolder?.Dispose();
    }
}
