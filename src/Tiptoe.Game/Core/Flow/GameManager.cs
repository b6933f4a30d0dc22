using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Services;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

/// <summary>The heart of the master scene: owns the pools and the game-state machine, and holds the game's tuning tables.</summary>
public sealed partial class GameManager : Component
{
    private const int FrameRate = 60;
    private static readonly Vector3 WinEffectOffset = new(0f, 8f, 8f);

    [Authored] public CameraConfig CameraConfig = null!;

    /// <summary>One entry for each <see cref="Role"/>, in the order of their values.</summary>
    [Authored] public RoleData[] roleDatas = [];

    [Authored] public LevelDifficulty humanLevelDifficulty = null!;
    [Authored] public LevelDifficulty zombieLevelDifficulty = null!;
    [Authored] public float playerChanceToBeZombie = 0.4f;
    [Authored] public DataTextureSkin dataTextureSkin = null!;

    [Authored] private SceneObject? fxWinPrefab;
    [Authored] private SceneObject? objFxWin;

    public static GameManager Instance { get; internal set; } = null!;
    public static Stats Stats { get; set; } = new();

    [Authored] public UiController UiController { get; private set; } = null!;
    [Authored] public CameraController MainCamera { get; private set; } = null!;

    /// <summary>The price of a stat's first upgrade, and how much more each further one costs.</summary>
    [Authored] public int CoinInitial { get; private set; } = 50;

    /// <inheritdoc cref="CoinInitial"/>
    [Authored] public int CoinIncrease { get; private set; } = 50;

    /// <summary>How far the noise of a fight carries.</summary>
    [Authored] public float AIDetectToChaseRange { get; private set; } = 10f;

    /// <summary>The template of each family role, and last the doll that stands in for the player.</summary>
    [Authored] public Character[] CharacterPrefabs { get; private set; } = [];

    [Authored] public Collectible[] CollectiblePrefabs { get; private set; } = [];

    /// <summary>Raised when a level is decided or given up.</summary>
    [Authored] public SceneEvent<LevelResult> OnLevelEnd { get; } = new();

    public CharactersContainer CharacterPool { get; private set; } = null!;
    public CollectibleContainer CollectiblePool { get; private set; } = null!;
    public GameFSM GameStateController { get; private set; } = null!;
    public Profile Profile { get; private set; } = null!;
    public DataLevel DataLevel { get; set; } = null!;
    public bool IsInGame => GameStateController.CurrentGameState == GameState.IN_GAME;
    public bool IsInGameOrReviving => GameStateController.CurrentGameState is GameState.IN_GAME or GameState.REVIVE;
    public GameMode CurrentGameMode { get; set; }
    public bool IsPause { get; set; }
    public PlayerDataManager PlayerDataManager => PlayerDataManager.Instance;

    public void StartCurrentLevel()
    {
        Analytics.LogTapToPlay();
        GameStateController.ChangeState(GameState.IN_GAME);
    }

    /// <summary>Enters the end of the game before the record advances, so that it reports the level just played.</summary>
    public void EndCurrentLevel()
    {
        if (CurrentLevelManager is not { Result: var result })
            return;

        GameStateController.ChangeState(GameState.END_GAME);
        OnLevelEnd.Raise(result);
        if (result == LevelResult.Win)
            IncreaseLevel();
    }

    public void Revive()
    {
        GameStateController.ChangeState(GameState.REVIVE);
        EventBroker.Instance.EmitReviveLevel();
    }

    public void Pause()
    {
        Time.Scale = 0f;
        UiController.CanvasController.SetActive(false);
        InputManager.ResetMoveJoystick();
        SoundManager.Instance.StopSound(SoundManager.GameSound.Footstep);
    }

    public void Resume()
    {
        Time.Scale = 1f;
        if (GameStateController.CurrentGameState is not (GameState.LOBBY or GameState.END_GAME))
            UiController.CanvasController.SetActive(true);
    }

    /// <summary>Gives the level up and loads it again.</summary>
    public void QuitLevel()
    {
        Time.Scale = 1f;
        UiController.LevelInfoDisplay.Show(false);
        OnLevelEnd.Raise(LevelResult.Lose);
        LoadLevel();
    }

    public void ToggleMusic(bool isOn) => PlayerDataManager.SetMusicSetting(isOn);

    public void ToggleSound(bool isOn) => PlayerDataManager.SetSoundSetting(isOn);

    public void SpawnEffWin(SceneObject player)
    {
        var position = player.Position + WinEffectOffset;
        if (objFxWin == null)
        {
            fxWinPrefab?.Instantiate(position, Quaternion.Identity);
            return;
        }

        objFxWin.SetActive(false);
        objFxWin.Position = position;
        objFxWin.SetActive(true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        CharacterPool = new();
        CollectiblePool = new();
        GameStateController = new(this);
        Profile = new();
        Log.IsVerbose = false;
        World.Current.TargetFrameRate = FrameRate;
        Stats = PlayerDataManager.GetStats();
        DataLevel = PlayerDataManager.GetDataLevel();
        if (DataLevel.LevelCountToBonus < 0)
            PlayerDataManager.SetDataLevel(DataLevel);
    }

    protected override void OnStart()
    {
        LoadLevel();
        UiController.Init();
        cappedTime = Time.UtcNow;
    }

    protected override void OnPhysicsStep() => RunningMachine?.FixedUpdate();

    protected override void OnFrame() => RunningMachine?.Update();

    protected override void OnLateFrame() => RunningMachine?.LateUpdate();
}
