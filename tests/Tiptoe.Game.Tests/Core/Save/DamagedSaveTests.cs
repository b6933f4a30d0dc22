/*
 * Boots the game from saves with broken entries and checks that it still reaches play, takes a win
 * and keeps the undamaged entries. Three tests write into the in-memory Store and hand over to
 * PlayALevel, which boots, opens screens, plays, wins and looks for errors. The other two write a
 * real settings file and set ReadsSettingsFile, so that the game opens that file instead. The
 * damage has to be in place before the boot that is to meet it.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Storage;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class DamagedSaveTests : GameTest
{
    /// <summary>
    /// PlayALevel stores 42 here before its boot and reads it back last, to show that damage
    /// elsewhere leaves other entries alone.
    /// </summary>
    private const string Witness = "Witness";

    private static readonly string[] Keys =
    [
        "DataLevel", "Stats", "GOLD", "KEY", "NumberPlay", "DataMaxLevelReached", "DataTypeSkinHAT1", "DataTypeSkinPET0",
        "DataEquipSkinHAT", "DataEquipSkinSKIN", "DataEquipSkinPET", "DataEquipSkinSKILL", "DataNumberWatchVideoHAT6",
        "CurrentRewardEndGame", "ProcessReceiveEndGame", "LoopReward", "NumberWatchDailyVideo", "FreeSpin", "NumberWatchVideoSpin",
        "TimeSpinFreeWheel", "TimeLoginSpinVideo", "SoundSetting", "MusicSetting", "VibrateSetting", "OnVibration", "NoAds",
        "CustomSprite", "EquipNextbot", "Nextbot0", "NextbotVideo1", "SkinVideo13", "TrailVideo2", "OldQuest", "LastLevelRoles",
        "DATA_DAILY_REWARD", "DailyGift", "EQTrail", "Trail1", "DestroyPC", "KillQuest", "_PlayerName", "BoosterFreeze", "BoosterSpeed",
        "Invisible", "VisionSuggestion", "BuffMagazineSuggestion", "showGDPR", "agreeGDPR", "showRate", "first_use_joystik",
        "time_login_check_rev", "VantorPromoJsonCache", "DataTypeSkinSKILL0", "bonus_Eye", "bonus_invisible", "bonus_stealth",
        "bonus_weapon",
    ];

    /// <summary>
    /// The test folder is searched before the game's own assets, so these rooms stand in for levels
    /// 1 to 15, whichever of them a damaged record leads to.
    /// </summary>
    public DamagedSaveTests()
    {
        // Bare rooms boot several times faster than the real levels.
        for (var level = 1; level <= 15; level++)
            WriteAsset(GameManager.ScenePathOf(level), Room("- { use: templates/quests/board }") + "\nGivePlayerPet: {}");
    }

    /// <summary>
    /// Text that is no JSON, JSON of the wrong shape, a fraction, a negative number and both ends
    /// of the int range. The element type is object so that Put can pick the setter by the value's
    /// own type.
    /// </summary>
    public static TheoryData<object> Damage => ["\u0001{\"<color=\ud83d\ude00", "[]", 1.5f, -7, int.MinValue, int.MaxValue];

    [Theory]
    [MemberData(nameof(Damage))]
    public void Whichever_key_is_damaged_the_game_plays_and_keeps_the_rest(object damage)
    {
        foreach (var key in Keys)
        {
            // Emptying the store also removes what the previous round's play saved, so a failure
            // belongs to the key named in its message. The keys are copied first because Delete
            // changes the set being walked.
            Store.Keys.ToList().ForEach(Store.Delete);
            Put(Store, key, damage);
            PlayALevel(key);
        }
    }

    /// <summary>
    /// These records can be parsed, but their members break arithmetic: 2147483647 is the largest
    /// int, so adding one level would overflow, and a date at the end of year 9999 leaves no room
    /// for another day.
    /// </summary>
    [Theory]
    [InlineData("DataLevel", """{"level":2147483647,"displayLevel":2147483647,"levelType":99}""")]
    [InlineData("DataLevel", """{"level":-5,"displayLevel":-5}""")]
    [InlineData("DATA_DAILY_REWARD", """{"DayIndex":-3,"NextDay":9223372036854775807}""")]
    [InlineData("DATA_DAILY_REWARD", """{"DayIndex":0}""")]
    [InlineData("DATA_DAILY_REWARD", """{"DayIndex":8}""")]
    [InlineData("DailyGift", """{"OpenTime":2147483647,"firstOpen":null,"thirdOpen":{"day":1,"month":1,"year":9999}}""")]
    [InlineData("TimeSpinFreeWheel", "12/31/9999 23:59:59")]
    [InlineData("TimeLoginSpinVideo", "12/31/9999 23:59:59")]
    public void A_record_with_absurd_members_does_not_stop_the_game(string key, string record)
    {
        Store.SetInt("FreeSpin", 0);
        Store.SetString(key, record);

        PlayALevel(key);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-9)]
    public void Absurd_upgrade_levels_do_not_stop_the_game(int level)
    {
        Boot();
        // A new Stats serialises its levels as 0, so replacing each ":0" damages them all without
        // naming them: "hp":0 becomes "hp":-9. The boot inside PlayALevel is the one that reads
        // this text.
        Store.SetString("Stats", System.Text.Json.JsonSerializer.Serialize(new Stats()).Replace(":0", $":{level}"));

        PlayALevel("Stats");
    }

    /// <summary>
    /// The entries stand in the file in the order they are set below, so a later cut keeps more of
    /// them. GOLD comes first and survives each cut; a cut at displayLevel falls inside the level
    /// record and loses that whole record.
    /// </summary>
    [Theory]
    [InlineData("\"SoundSetting\"", false, false)]
    [InlineData("displayLevel", true, false)]
    [InlineData("\"MusicSetting\"", true, true)]
    [InlineData("\n}", true, true)]
    public void A_settings_file_cut_short_plays_and_keeps_the_entries_before_the_cut(string cutBefore, bool keepsSound, bool keepsLevel)
    {
        var file = Path.Combine(Folder, SettingsStore.FileName);
        var saved = SettingsStore.Open(file);
        saved.SetInt("GOLD", 700);
        saved.SetInt("SoundSetting", 0);
        saved.SetString("DataLevel", """{"level":3,"levelType":1,"levelCountToBonus":0,"displayLevel":3,"isKeyCollected":false}""");
        // A next day that lies one day ahead of the clock marks today's calendar reward as taken.
        saved.SetString("DATA_DAILY_REWARD", $$"""{"DayIndex":2,"NextDay":{{Clock.GetUtcNow().AddDays(1).ToUnixTimeSeconds()}}}""");
        saved.SetInt("MusicSetting", 0);
        saved.Save();
        var text = File.ReadAllText(file);
        // Were the marker missing, LastIndexOf would give -1 and the slice would throw, so a case
        // cannot pass with an uncut file.
        File.WriteAllText(file, text[..text.LastIndexOf(cutBefore, StringComparison.Ordinal)]);
        ReadsSettingsFile = true;

        Boot();
        // Read before play, because the win below raises the display level. Sound was stored as 0,
        // so it is off if its entry survived and on by default if it was lost.
        var (gold, isSoundOn, displayLevel) = (Game.Profile.GetGold(), Game.PlayerDataManager.GetSoundSetting(), Game.DataLevel.DisplayLevel);
        Play();
        Run(1.1f);
        var isPlaying = State == GameState.IN_GAME && Player.IsAlive;
        Level.EndGame(LevelResult.Win);
        Run(0.6f);

        Assert.Equal((700, !keepsSound, keepsLevel ? 3 : 1, true), (gold, isSoundOn, displayLevel, isPlaying));
        Assert.True(File.Exists($"{file}.unreadable-1"));
        Assert.Equal((700, displayLevel + 1), (SettingsStore.Open(file).GetInt("GOLD"), Game.DataLevel.DisplayLevel));
        // Checked after the file has been opened again, so neither the game's saving nor that
        // second reading may have found it unreadable.
        Assert.False(File.Exists($"{file}.unreadable-2"));
    }

    /// <summary>
    /// Here the file itself parses and only one record inside it is bad, so that record alone is
    /// set aside and GOLD stays at 700. The display level is 1 in each case: two level records are
    /// rejected or corrected, and the Stats case stores none.
    /// </summary>
    [Theory]
    [InlineData("DataLevel", """{"level":4,"displayLevel":4,"isKeyCollected":fals}""", "is damaged and starts anew")]
    [InlineData("Stats", """{"speed":2,""", "is damaged and starts anew")]
    [InlineData("DataLevel", """{"level":4,"displayLevel":-5}""", "has a display level that no play reaches, which is brought into range")]
    public void A_damaged_record_in_a_sound_file_is_kept_aside_once_and_reported(string key, string damaged, string fault)
    {
        var file = Path.Combine(Folder, SettingsStore.FileName);
        var saved = SettingsStore.Open(file);
        saved.SetInt("GOLD", 700);
        saved.SetString(key, damaged);
        saved.Save();
        ReadsSettingsFile = true;

        Boot();
        // The second boot is a restart on the file that the first one left. If the damaged text
        // were still in it, a copy ending in -2 would appear.
        Boot();

        var aside = $"{SettingsStore.FileName}.{key}.unreadable-1";
        Assert.Contains($"the stored record \"{key}\" {fault}; its text is set aside as {aside}", Output.ToString());
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(Folder, aside)));
        Assert.False(File.Exists($"{file}.{key}.unreadable-2"));
        Assert.Equal((700, 1), (Game.Profile.GetGold(), Game.DataLevel.DisplayLevel));
    }

    /// <summary>
    /// Stores the value under its own type, whatever type the game expects for the key, so a number
    /// may meet text and the reverse.
    /// </summary>
    private static void Put(SettingsStore store, string key, object value)
    {
        switch (value)
        {
            case int whole: store.SetInt(key, whole); break;
            case float fraction: store.SetFloat(key, fraction); break;
            default: store.SetString(key, (string)value); break;
        }
    }

    /// <summary>
    /// Runs one session on the damaged Store. The damage must already be written, while Witness is
    /// added here because a caller may have emptied the store.
    /// </summary>
    private void PlayALevel(string damagedKey)
    {
        Store.SetInt(Witness, 42);
        Boot();
        // The Ui belongs to the running game, so these methods can only be collected after the
        // boot. Each screen gets two frames and is closed with Escape before the next one opens.
        foreach (var open in new[] { Ui.OpenShopCharacter, Ui.OpenShopEvent, Ui.OpenLuckyWheel, Ui.OpenDailyReward })
        {
            open();
            Step(2);
            Press(Key.Escape);
        }

        Play();
        Run(1.1f);
        Assert.True(State == GameState.IN_GAME && Player.IsAlive, $"No play with {damagedKey} damaged.");
        Level.EndGame(LevelResult.Win);
        Run(0.6f);
        var gold = Game.Profile.GetGold();
        Game.Profile.AddGold(Constants.GOLD_WIN);

        // The sum is taken as a long and then capped, so a purse already at 2147483647 is expected
        // to stay there and not to wrap to a negative amount.
        Assert.True(Game.Profile.GetGold() == int.CreateSaturating((long)gold + Constants.GOLD_WIN), $"Gold stuck with {damagedKey} damaged.");
        // A display level of -5 that was merely counted up would be -4 and fail here, so the
        // record must have been brought into range before the win.
        Assert.True(Game.DataLevel.DisplayLevel > 1, $"Back to level 1 with {damagedKey} damaged.");
        // Taking the errors here empties the list, so the failure names the damaged key, which the
        // check in Dispose could not do.
        Assert.True(TakeErrors() is var errors && errors.Count == 0, $"With {damagedKey} damaged: {errors.FirstOrDefault()}");
        Assert.Equal(42, Store.GetInt(Witness));
    }
}
