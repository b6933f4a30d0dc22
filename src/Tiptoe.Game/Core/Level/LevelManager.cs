using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Services;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

/// <summary>The runtime of one level: prepares it, lists its characters and pickups, and decides its outcome once.</summary>
public partial class LevelManager : Component
{
    private const int LevelsPerSky = 5;
    private const float BabyTimeDivisor = 3f;
    private const float KeyDropPercent = 30f;
    private const float SecondsBetweenAdBreaks = 55f;
    private const float BiggerScale = 2f;
    private const float GrowTime = 0.3f;

    /// <summary>The slow motion shortens the physics step with the time scale, from this at full speed.</summary>
    private const float PhysicsStepAtFullSpeed = 0.02f;

    [Authored] public bool canAIAttack = true;

    [Authored] private SceneObject? radarCamera;
    [Authored] private float levelTime = 60f;
    [Authored] private bool adsInMiddle;
    [Authored] private LevelDifficulty? overrideLevelDifficulty;
    [Authored] private CollectibleSpawnerManager? collectibleSpawnerManager;
    [Authored] private RulesManager rulesController = null!;

    private bool isKeyRequestAccepted;
    private float timeShowAd;
    private Character? lastVictim;

    /// <summary>The manager of the level that was loaded last.</summary>
    public static LevelManager Instance { get; internal set; } = null!;

    [Authored] public Vector3 MapCenter { get; private set; }

    /// <summary>The side of the square round <see cref="MapCenter"/> in which random map points are drawn.</summary>
    [Authored] public float MapSize { get; private set; } = 48.62f;

    [Authored] public WeaponPickerManager? WeaponPickerManager { get; private set; }
    [Authored] public WorldAPI WorldAPI { get; private set; } = null!;

    public RulesManager RulesManager => rulesController;
    public List<Collectible> Collectibles { get; private set; } = [];
    public BreakableObject[] BreakableObjects { get; set; } = [];
    public LevelDifficulty LevelDifficulty { get; set; } = null!;
    public LevelResult Result { get; set; }

    /// <summary>The level's duration in seconds.</summary>
    public float GameTime { get; set => field = MathF.Max(value, 0f); }

    /// <summary>Where a revive puts the player.</summary>
    public Vector3 PlayerDiePose { get; set; }

    public bool IsPlayerBigger { get; set; }
    /// <summary>Who caused the latest death, if anyone did.</summary>
    public Character? LastKiller { get; private set; }

    /// <summary>How often the ad-break clock has been restarted since the level started.</summary>
    public int TurnShowAd { get; private set; }

    public bool IsRevived { get; set; }

    public bool CanRevive => !IsRevived;

    public bool IsSpecialLevel => Game.DataLevel.LevelType == LevelType.Bonus;

    private protected static GameManager Game => GameManager.Instance;

    public virtual void SetUpLevelEnvironment()
    {
        ResetLevelState();
        SpawnCollectibles();
        FindBreakableObjects();
    }

    /// <summary>Starts the rule set and the timed weapon pickups. The role reveal calls it; other levels bind it if they want it.</summary>
    public virtual void StartLevel()
    {
        RulesManager.Init();
        SpawnWeaponPicker();
        (timeShowAd, TurnShowAd) = (0f, 0);
        EventBroker.Instance.EmitStartLevelEvent();
    }

    /// <summary>Decides the level. Only the first call counts, until a revive.</summary>
    public virtual void EndGame(LevelResult levelResult)
    {
        if (Result != LevelResult.NotDecided)
            return;

        PlayerDiePose = NavMesh.Nearest(Player.Position);
        Result = levelResult;
        StopAllRoutines();
        Game.MainCamera.isTweening = true;
        Game.EndCurrentLevel();
    }

    /// <summary>Whether the player lives. A dead player loses the level.</summary>
    public bool CheckPlayer()
    {
        if (!Player.Exists())
            return false;

        if (Player.IsAlive)
            return true;

        EndGame(LevelResult.Lose);
        return false;
    }

    public void CheckGameResult() => CheckPlayer();

    public void OnCharacterDie(Character victim, Character? killer)
    {
        (LastKiller, lastVictim) = (killer, victim);
        CheckPlayer();
    }

    public void Revive()
    {
        Player.Position = PlayerDiePose;
        ResetLevelState();
        playerWeaponIndex = RandomWeapon;
        IsRevived = false;
    }

    public void ResetLevelState() => Result = LevelResult.NotDecided;

    /// <summary>Whether a broken object may drop a key: by chance, and at most once in a level.</summary>
    public bool RequestKeySpawn() => !isKeyRequestAccepted && (isKeyRequestAccepted = Rng.Range(0f, 100f) < KeyDropPercent);

    public void ResetTimeShowAd()
    {
        timeShowAd = 0f;
        TurnShowAd++;
    }

    /// <summary>Counts a frame towards the mid-level ad break.</summary>
    public void CheckTimeShowAdInter()
    {
        if (!adsInMiddle)
            return;

        timeShowAd += Time.Delta;
        if (timeShowAd is > SecondsBetweenAdBreaks or < 0f)
            InterIngame.Instance.ShowInter();
    }

    public void SpawnWeaponPicker() => StartRoutine(SpawnWeaponsInTime());

    public void OpenBigRadar() => radarCamera?.SetActive(true);

    public void HideBigRadar() => radarCamera?.SetActive(false);

    public void OnreachExitElevator()
    {
        if (playerRole.IsHuman())
            EndGame(LevelResult.Win);
    }

    public void OnReachEntryElevator()
    {
        if (!playerRole.IsHuman())
            EndGame(LevelResult.Win);
    }

    public void SetPlayerBigger(SceneObject pickup)
    {
        IsPlayerBigger = true;
        Player.SceneObject.TweenScale(BiggerScale, GrowTime);
    }

    /// <summary>Gives the pickups that are still there back to the pool.</summary>
    public void DespawnCollectibles()
    {
        foreach (var pickup in Collectibles.FindAll(pickup => pickup.Exists()))
            Game.CollectiblePool.ReturnCollectible(pickup);
    }

    public BreakableObject[] FindBreakableObjects() => BreakableObjects = [.. World.Current.Scenes.FindAll<BreakableObject>()];

    /// <summary>Takes a pickup from the pool and makes it part of the level.</summary>
    public Collectible AddCollectible(CollectibleParameter kind, Vector3 position)
    {
        var pickup = Game.CollectiblePool.GetCollectible(kind, true);
        pickup.Position = position;
        pickup.Respawn();
        Collectibles.Add(pickup);
        return pickup;
    }

    /// <summary>A routine that lingers on the last victim in slow motion before the level ends.</summary>
    public IEnumerable<Wait> DelayedEndGame()
    {
        const float slowScale = 0.1f, slowDownTime = 0.2f, speedUpTime = 0.1f;

        timeShowAd = 0f;
        Player.CanMove = false;
        Game.MainCamera.SetFollow(false);
        Game.MainCamera.SceneObject.TweenLookAt((lastVictim ?? Player).Position + Vector3.Up, slowDownTime);
        TweenTimeScale(slowScale, slowDownTime).Eased(Ease.OutQuad);
        yield return Yielders.Get(slowDownTime);
        TweenTimeScale(1f, speedUpTime).Eased(Ease.InQuad);
        yield return Yielders.Get(speedUpTime);
        Time.Scale = 1f;
        Game.MainCamera.SetFollow(true);
        Game.EndCurrentLevel();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var skies = PrefabStorage.Instance.MapEnvironments;
        Sky.Active = skies[(Game.DataLevel.DisplayLevel - 1) / LevelsPerSky % skies.Length].skybox;
        NameUtil.Init();
        Character.OnDie.Add(this, OnCharacterDie);
        SetUpLevelEnvironment();
        ConfigLevelDifficulty();
        Game.OnLevelFinishedLoading(this);

        var events = EventBroker.Instance;
        events.OnOpenBigRadar.Add(this, OpenBigRadar);
        events.OnCloseBigRadar.Add(this, HideBigRadar);
        events.OnReachExitElevator.Add(this, OnreachExitElevator);
        events.OnReachEntryElevator.Add(this, OnReachEntryElevator);
        events.OnBobaCollected.Add(this, SetPlayerBigger);
    }

    protected override void OnDestroy()
    {
        Character.OnDie.Remove(OnCharacterDie);
        DespawnCharacters();
        DespawnCollectibles();
        isKeyRequestAccepted = false;
        foreach (var pose in World.Current.Scenes.FindAll<DiePoser>())
            pose.SceneObject.Destroy();
    }

    private Tween TweenTimeScale(float to, float duration) =>
        Tweens.To(this, static () => Time.Scale, static scale => (Time.Scale, Time.PhysicsStep) = (scale, scale * PhysicsStepAtFullSpeed), to, duration)
            .Unscaled();

    private void ConfigLevelDifficulty()
    {
        GameTime = playerRole == Role.Baby ? levelTime / BabyTimeDivisor : levelTime;
        LevelDifficulty = overrideLevelDifficulty ?? (playerRole.IsHuman() ? Game.humanLevelDifficulty : Game.zombieLevelDifficulty);
    }

    private void SpawnCollectibles()
    {
        if (collectibleSpawnerManager == null)
            return;

        Collectibles = collectibleSpawnerManager.GetCollectibles();
        foreach (var pickup in Collectibles)
        {
            if (pickup.Parameters.DelayFirstSpawnTime > 0f)
                pickup.DelayedSpawn(pickup.Parameters.DelayFirstSpawnTime);
            else
                pickup.Respawn();

            // A key that was taken on an earlier try does not come back.
            if (pickup.Parameters.IsKeyCollectible && Game.DataLevel.IsKeyCollected)
                pickup.GetCollected(null);
        }
    }

    private IEnumerable<Wait> SpawnWeaponsInTime()
    {
        yield return Yielders.Get(LevelDifficulty.WeaponSpawnTime);
        WeaponPickerManager?.Spawn();
    }
}
