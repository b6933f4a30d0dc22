using System.Globalization;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Core;

// Which level comes next, and loading it on top of the master scene.
public sealed partial class GameManager
{
    private const string NoLevelManager = "Level {0} does not have a LevelManager or Level has not been loaded!";

    private readonly List<int> loopLevelIndex = [];

    /// <summary>Past the last level, the levels from this one on repeat in random order.</summary>
    [Authored] private int loopLevelMin = 5;

    private Routine? download;
    private SceneLoad? currentSceneHandler;

    /// <summary>The number of the last level scene.</summary>
    [Authored] public int MaxLevel { get; private set; }

    /// <summary>Raised when a level has reported in, just before its lobby opens. Its characters may not be there yet.</summary>
    [Authored] public SceneEvent OnLevelLoaded { get; } = new();

    /// <summary>The manager of the level in play; null while a level loads.</summary>
    public LevelManager? CurrentLevelManager
    {
        get
        {
            if (field.OrNull() is { } level)
                return level;

            DebugCustom.LogError(string.Format(CultureInfo.InvariantCulture, NoLevelManager, DataLevel.Level));
            return null;
        }

        set;
    }

    public bool IsLevelLoading { get; set; }
    public int CurrentLevel => DataLevel.Level;

    private GameFSM? RunningMachine => CurrentLevelManager == null ? null : GameStateController;

    public static string ScenePathOf(int level) => $"levels/Level{level}";

    /// <summary>Unloads the level in play and loads the one that the record names: the next after a win, else the same again.</summary>
    public void LoadLevel()
    {
        IsLevelLoading = true;
        SoundManager.Instance.StopSound(SoundManager.GameSound.BGM);
        UnloadLevel();

        if (!HasScene(DataLevel.Level))
            DataLevel.Level = DataLevel.DisplayLevel > MaxLevel ? GetLoopLevelIndex() : DataLevel.DisplayLevel;
        download = StartRoutine(DownloadAndLoad(DataLevel.Level));
        PlayerDataManager.SetDataLevel(DataLevel);
        UiController.OpenLoading(true);
        EventBroker.Instance.RemoveAllListeners();
    }

    public void OnLevelFinishedLoading(LevelManager level)
    {
        CurrentLevelManager = level;
        OnLevelLoaded.Raise();
        GameStateController.ChangeState(GameState.LOBBY);
        UiController.OpenLoading(false);
        IsLevelLoading = false;
        Log.Info("Finish loading!!!");
    }

    public void IncreaseLevel()
    {
        DataLevel.Level = 0;
        DataLevel.IsKeyCollected = false;
        DataLevel.DisplayLevel++;
        PlayerDataManager.SetDataLevel(DataLevel);
    }

    public void OnKeyCollected()
    {
        DataLevel.IsKeyCollected = true;
        PlayerDataManager.SetDataLevel(DataLevel);
    }

    private static bool HasScene(int level) => level > 0 && World.Current.Assets.Exists(ScenePathOf(level));

    private static void ReportFailure(SceneLoad load)
    {
        // A host that stops at a broken asset reports the asset's own fault, which says more.
        if (load.Scene == null && World.Current.BrokenAsset == null)
            Log.Warning($"{load.Path} could not be loaded.");
    }

    private void UnloadLevel()
    {
        download?.Stop();
        if (currentSceneHandler != null)
        {
            Log.Info("Unload old scene!!!");
            World.Current.Scenes.Unload(currentSceneHandler);
        }

        currentSceneHandler = null;
        CurrentLevelManager = null;
    }

    private int GetLoopLevelIndex() => loopLevelIndex.TakeRandom(Enumerable.Range(loopLevelMin, MaxLevel - loopLevelMin + 1));

    // Levels ship with the game, so there is nothing to fetch: the step only confirms that the scene is there.
    private IEnumerable<Wait> DownloadAndLoad(int level)
    {
        yield return Wait.NextFrame;
        DownloadHandler_Completed(level);
    }

    private void DownloadHandler_Completed(int level)
    {
        if (!HasScene(level))
        {
            Log.Warning($"{ScenePathOf(level)} could not be loaded: there is no such scene.");
            return;
        }

        currentSceneHandler = World.Current.Scenes.Load(ScenePathOf(level), LoadMode.Additive);
        currentSceneHandler.Completed.Add(this, ReportFailure);
    }
}
