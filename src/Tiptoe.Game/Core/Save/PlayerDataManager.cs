/*
 * Reads and writes settings, balances, unlocks and progress under fixed keys in the settings
 * store. The level progress and the upgrade stats go through StoredRecord as JSON, and of these
 * two the level record alone is cached, in dataLevel. Trails are passed on to the trail data of
 * PrefabStorage, and equipping an item also updates the player who is standing in the level.
 * OnCreate sets Instance, through which Profile and Stats reach the store, so the component must
 * be created before either of them is used.
 */
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

/// <summary>
/// Typed access to stored progress and settings. The keys and their defaults are the game's save format: never change one.
/// </summary>
public sealed class PlayerDataManager : Component
{
    private const string NoAdsKey = "NoAds";
    private const string DailyVideosKey = "NumberWatchDailyVideo";
    private const string FreeSpinKey = "FreeSpin";
    private const string VideoSpinsKey = "NumberWatchVideoSpin";
    private const string FreeSpinTimeKey = "TimeSpinFreeWheel";
    private const string VideoSpinTimeKey = "TimeLoginSpinVideo";
    private const string PlaysKey = "NumberPlay";
    private const string VibrateKey = "VibrateSetting";
    private const string CustomImageKey = "CustomSprite";
    private const string EquippedNextbotKey = "EquipNextbot";
    /// <summary>
    /// The nextbot's id follows directly, so number 4 is stored under Nextbot4.
    /// </summary>
    private const string NextbotPrefix = "Nextbot";
    public const string LastQuestKey = "OldQuest";
    private const string BonusPrefix = "bonus_";
    private const string LastRolesKey = "LastLevelRoles";
    /// <summary>
    /// Stands for no equipped nextbot, no kept quest and, in GetLastLevelRoles, a role text that is
    /// not a number.
    /// </summary>
    private const int None = -1;

    /// <summary>Tells the top bar that gold or keys have changed.</summary>
    public Action<TypeItem>? actionUITop;

    [Authored] public DataTexture DataTexture = null!;
    [Authored] public DataRewardEndGame DataRewardEndGame = null!;
    [Authored] public DataLuckyWheel DataLuckyWheel = null!;
    [Authored] public DataRewardLeaderBoard DataRewardLeaderBoard = null!;

    private readonly List<int> listIdSkin = [];
    private readonly List<string> listNamePlayer = [];
    /// <summary>
    /// Null until GetDataLevel or SetDataLevel fills it; from then on callers share this one
    /// object.
    /// </summary>
    private DataLevel? dataLevel;

    public static PlayerDataManager Instance { get; internal set; } = null!;

    /// <summary>The no-ads flag, for the services that start before the master scene is there.</summary>
    public static bool HasStoredNoAds => IsOn(NoAdsKey);

    /// <summary>Room for a bag of role numbers. It starts empty and is not stored.</summary>
    public List<int> ListRoleRandom { get; } = [];

    /// <summary>
    /// Looked up at each use and not held, so a replaced current store is followed at once.
    /// </summary>
    private static SettingsStore Store => SettingsStore.Current;
    private static TrailData Trails => PrefabStorage.Instance.TrailData;

    /// <summary>The level record, read from the store once and then kept. A stored text that parses to no record gives a new one that is not kept.</summary>
    public DataLevel GetDataLevel()
    {
        if (dataLevel != null)
            return dataLevel;
        // Tested before the read so that a player with no record gets a new one that is kept, and
        // later calls return the same object.
        if (string.IsNullOrWhiteSpace(Store.GetString(Helper.DataLevel)))
            return dataLevel = new();
        if (StoredRecord.Read<DataLevel>(Helper.DataLevel) is not { } stored)
            return new();

        // The setter has already clamped the value, so a stored 0 arrives here as 1 with the flag
        // raised. The text is set aside now because the next SetDataLevel overwrites it.
        if (stored.WasBroughtIntoRange)
            StoredRecord.SetAside(Helper.DataLevel, "has a display level that no play reaches, which is brought into range");
        return dataLevel = stored;
    }

    /// <summary>
    /// Keeps the caller's own object as the cached record. Changes made to it afterwards show up in
    /// GetDataLevel but reach the store only with another call.
    /// </summary>
    public void SetDataLevel(DataLevel record)
    {
        dataLevel = record;
        StoredRecord.Write(Helper.DataLevel, record);
        // Bonus and tutorial levels leave the highest level alone. With a highest level of 3, a
        // normal level 5 raises it to 5, and a later normal level 4 changes nothing.
        if (record.LevelType == LevelType.NormalLevel)
            SetMaxLevelReached(record.Level);
    }

    public int GetMaxLevelReached() => Store.GetInt(Helper.DataMaxLevelReached, 1);

    /// <summary>Raises the record, but never lowers it.</summary>
    public void SetMaxLevelReached(int level)
    {
        if (level > GetMaxLevelReached())
            Store.SetInt(Helper.DataMaxLevelReached, level);
    }

    /// <summary>
    /// Builds a separate object at each call, unlike GetDataLevel, so a change is lost unless it is
    /// saved, and of two copies the one saved last wins.
    /// </summary>
    public Stats GetStats() => StoredRecord.Read<Stats>(Helper.Stats) ?? new();
    public void SetStats(Stats stats) => StoredRecord.Write(Helper.Stats, stats);

    /// <summary>
    /// The first skin and all coin items need no entry, and trails are looked up in the trail data.
    /// For the rest the key joins prefix, type name and id, as in HAT3, so renaming a TypeEquipment
    /// member would cut players off from their unlocks.
    /// </summary>
    public bool GetUnlockSkin(TypeEquipment type, int id) => (type, id) switch
    {
        (TypeEquipment.SKIN, 0) or (TypeEquipment.COIN, _) => true,
        (TypeEquipment.TRAIL, _) => Trails.CheckUnlockTrail(id),
        _ => Store.GetInt($"{Helper.DataTypeSkin}{type}{id}") != 0,
    };

    public void SetUnlockSkin(TypeEquipment type, int id)
    {
        if (type == TypeEquipment.TRAIL)
            Trails.SetUnlockTrail(id);
        SetFlag($"{Helper.DataTypeSkin}{type}{id}", true);
    }

    public int GetIdEquipSkin(TypeEquipment type) =>
        type == TypeEquipment.TRAIL ? Trails.GetEquipTrail() : Store.GetInt($"{Helper.DataEquipSkin}{type}");

    /// <summary>
    /// The choice is stored before the player is dressed, because SkinChanger.Init is not given the
    /// new id. A failure while dressing comes too late to undo the stored choice.
    /// </summary>
    public void SetIdEquipSkin(TypeEquipment type, int id)
    {
        if (type == TypeEquipment.TRAIL)
            Trails.SetEquipTrail(id);
        Store.SetInt($"{Helper.DataEquipSkin}{type}", id);
        Log.Guard(() => DressStandingPlayer(type, id), this);
    }

    public int GetNumberWatchVideoSkin(TypeEquipment type, int id) => Store.GetInt($"{Helper.DataNumberWatchVideo}{type}{id}");

    public void SetNumberWatchVideoSkin(TypeEquipment type, int id, int number) =>
        Store.SetInt($"{Helper.DataNumberWatchVideo}{type}{id}", number);

    public int GetGold() => Store.GetInt(Helper.GOLD);
    /// <summary>
    /// Stores the balance without telling the top bar; Profile.AddGold makes that call after this
    /// one.
    /// </summary>
    public void SetGold(int gold) => Store.SetInt(Helper.GOLD, gold);

    public int GetKey() => Store.GetInt(Helper.KEY);
    public void SetKey(int keys) => Store.SetInt(Helper.KEY, keys);

    public int GetNumberPlay() => Store.GetInt(PlaysKey);
    public void SetNumberPlay(int number) => Store.SetInt(PlaysKey, number);

    /// <summary>The place on the reward track: the index of an entry, or the track's length once it is used up.</summary>
    public int GetCurrentIndexRewardEndGame() => Math.Clamp(Store.GetInt(Helper.CurrentRewardEndGame), 0, DataRewardEndGame.Datas.Count);
    /// <summary>
    /// Stores the index as given, since the getter does the clamping. On a track of 10 entries a
    /// stored 12 reads as 10, which is no entry, so callers compare with the length before they
    /// index.
    /// </summary>
    public void SetCurrentIndexRewardEndGame(int index) => Store.SetInt(Helper.CurrentRewardEndGame, index);

    public int GetProcessReceiveRewardEndGame() => Store.GetInt(Helper.ProcessReceiveEndGame);
    public void SetProcessReceiveRewardEndGame(int wins) => Store.SetInt(Helper.ProcessReceiveEndGame, wins);

    /// <summary>
    /// Holds the spins left, not those watched: with no entry it gives the full daily number from
    /// the wheel's data.
    /// </summary>
    public int GetNumberWatchDailyVideo() => Store.GetInt(DailyVideosKey, DataLuckyWheel.NumberSpinDaily);
    public void SetNumberWatchDailyVideo(int spinsLeft) => Store.SetInt(DailyVideosKey, spinsLeft);

    /// <summary>
    /// Free until something is stored, and any number above 0 counts, not just 1.
    /// </summary>
    public bool GetFreeSpin() => Store.GetInt(FreeSpinKey, 1) > 0;
    public void SetFreeSpin(bool isFree) => SetFlag(FreeSpinKey, isFree);

    public int GetNumberWatchVideoSpin() => Store.GetInt(VideoSpinsKey);
    public void SetNumberWatchVideoSpin(int number) => Store.SetInt(VideoSpinsKey, number);

    /// <summary>
    /// The text is kept as the caller formatted it and is not checked here, so whoever writes it
    /// and whoever reads it must agree on the format.
    /// </summary>
    public string GetTimeLoginSpinFreeWheel() => Store.GetString(FreeSpinTimeKey);
    public void SetTimeLoginSpinFreeWheel(string time) => Store.SetString(FreeSpinTimeKey, time);

    public string GetTimeLoginSpinVideo() => Store.GetString(VideoSpinTimeKey);
    public void SetTimeLoginSpinVideo(string time) => Store.SetString(VideoSpinTimeKey, time);

    /// <summary>
    /// Sound, music and vibration count as on until the player switches them off.
    /// </summary>
    public bool GetSoundSetting() => IsOn(Helper.SoundSetting, absent: 1);
    public void SetSoundSetting(bool isOn) => SetFlag(Helper.SoundSetting, isOn);

    public bool GetMusicSetting() => IsOn(Helper.MusicSetting, absent: 1);
    public void SetMusicSetting(bool isOn) => SetFlag(Helper.MusicSetting, isOn);

    public bool GetVibrateSetting() => IsOn(VibrateKey, absent: 1);
    public void SetVibrateSetting(bool isOn) => SetFlag(VibrateKey, isOn);

    public bool IsNoAds() => HasStoredNoAds;
    public void SetNoAds() => SetFlag(NoAdsKey, true);

    public bool GetUsingCustomImage() => IsOn(CustomImageKey);
    public void SetUsingCustomImage() => SetFlag(CustomImageKey, true);
    public void UnsetUsingCustomImage() => SetFlag(CustomImageKey, false);

    public int GetEquipNextbot() => Store.GetInt(EquippedNextbotKey, None);
    public void SetEquipNextbot(int id) => Store.SetInt(EquippedNextbotKey, id);

    public bool CheckUnlockNextbot(int id) => Store.GetInt($"{NextbotPrefix}{id}") > 0;
    public void SetUnlockNextbot(int id) => SetFlag($"{NextbotPrefix}{id}", true);

    /// <summary>The side quest kept for the next attempt, or -1 to draw a new one.</summary>
    public int GetLastQuest() => Store.GetInt(LastQuestKey, None);
    public void SaveLastQuest(int index) => Store.SetInt(LastQuestKey, index);
    public void ClearLastQuest() => SaveLastQuest(None);

    public bool GetBonus(string id) => IsOn(BonusPrefix + id);
    public void SetBonus(string id) => SetFlag(BonusPrefix + id, true);

    /// <summary>
    /// Gives the roles in stored order, possibly fewer than were saved. In "1,x" the x becomes -1,
    /// and a number that no Role member has is dropped instead of reaching callers as an invalid
    /// role.
    /// </summary>
    public Role[] GetLastLevelRoles() =>
    [
        .. Store.GetString(LastRolesKey).Split(',')
            .Select(text => (Role)(int.TryParse(text, out var number) ? number : None))
            .Where(Enum.IsDefined),
    ];

    /// <summary>
    /// Writes numbers, not names, so renumbering the members of Role would change what existing
    /// saves mean.
    /// </summary>
    public void SetLastLevelRoles(Role[] roles) => Store.SetString(LastRolesKey, string.Join(',', roles.Select(role => (int)role)));

    /// <summary>A skin for a bot. None comes twice until all have been handed out.</summary>
    public int GetIdSkinOtherPlayer(DataTextureSkin skins) => listIdSkin.TakeRandom(Enumerable.Range(0, skins.skinTextures.Count));

    /// <summary>
    /// Starts the draw over, so skins already handed out may come up again.
    /// </summary>
    public void ClearListIdSkin() => listIdSkin.Clear();

    public string GetName() => listNamePlayer.TakeRandom(NameGenerator.Names);

    protected override void OnCreate()
    {
        // The first component made stays, along with its cached level record, and a later one
        // removes itself. Two at once could each cache a different record and overwrite the
        // other's progress.
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
    }

    private static void DressStandingPlayer(TypeEquipment type, int id)
    {
        // Without a game manager or a character there is nobody to dress and the calls below are
        // skipped. Equipment other than hats, skins and pets changes nothing here.
        var player = GameManager.Instance.OrNull()?.CharacterPool.GetCharacter(true);
        if (type is TypeEquipment.HAT or TypeEquipment.SKIN)
            player?.SkinChanger.Init(true);
        else if (type == TypeEquipment.PET)
            player?.InitPet(id);
    }

    /// <summary>
    /// Only exactly 1 is on. The absent value passes through the same test, so a missing entry with
    /// absent 1 reads as on.
    /// </summary>
    private static bool IsOn(string key, int absent = 0) => Store.GetInt(key, absent) == 1;

    private static void SetFlag(string key, bool isOn) => Store.SetInt(key, isOn ? 1 : 0);
}
