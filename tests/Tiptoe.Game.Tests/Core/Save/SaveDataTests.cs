/*
 * Checks how progress is written to the Store and what the game makes of stored values when it
 * starts. Most tests put text or numbers under a key, call Launch, and then compare the managers'
 * answers or the stored text. Launch stops before the first frame, so these results come from
 * loading and direct calls, without any play. Records are compared as exact text, which pins
 * member names and their order as the save format.
 */
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Core;

public sealed class SaveDataTests : GameTest
{
    private const string DailyKey = "DATA_DAILY_REWARD";
    /// <summary>
    /// The exact text of a fresh level record. Renaming, reordering or adding a member changes the
    /// save format and fails the tests that compare with it.
    /// </summary>
    private const string NewLevelRecord =
        """{"level":1,"levelType":1,"levelCountToBonus":-1,"bonusStepInterstitialIndex":-1,""" +
        "\"bonusLevelIndex\":0,\"displayLevel\":1,\"isKeyCollected\":false}";

    private static PlayerDataManager Data => PlayerDataManager.Instance;
    /// <summary>
    /// A different type with the same short name, which holds the daily reward; the full name keeps
    /// it apart from the one above.
    /// </summary>
    private static Tiptoe.Game.Core.Kwix.PlayerDataManager Calendar => Tiptoe.Game.Core.Kwix.PlayerDataManager.Instance;

    [Fact]
    public void Progress_is_stored_under_fixed_keys_and_survives_a_restart()
    {
        Launch();
        GameManager.Stats.Upgrade(Stats.Type.Damage);
        GameManager.Stats.Upgrade(Stats.Type.HP);
        GameManager.Stats.Upgrade(Stats.Type.HP);
        Game.Profile.AddGold(70);
        Game.ToggleMusic(false);
        Data.SetUnlockSkin(TypeEquipment.HAT, 3);
        Data.SetIdEquipSkin(TypeEquipment.PET, 4);

        Assert.Equal(NewLevelRecord, Store.GetString("DataLevel"));
        Assert.Equal("""{"speed":0,"atkSpeed":0,"damage":1,"hp":2,"armor":0}""", Store.GetString("Stats"));
        // Skin keys join the prefix, the equipment type and the id, as in HAT and 3. SKILL0 is not
        // unlocked by this test, yet is expected as 1 after a launch.
        string[] keys = ["GOLD", "DataTypeSkinHAT3", "DataTypeSkinSKILL0", "DataEquipSkinPET"];
        Assert.Equal([70, 1, 1, 4], keys.Select(key => Store.GetInt(key)));

        Launch();
        Assert.Equal((0.06f, 2f), (GameManager.Stats.GetValue(Stats.Type.Damage), GameManager.Stats.GetValue(Stats.Type.HP)));
        Assert.Equal((false, true), (Data.GetMusicSetting(), Data.GetSoundSetting()));
    }

    /// <summary>
    /// The same text goes under three keys, so some cases mix members of different records. Wrong
    /// types, missing members and negative indices must all end in the same fresh state.
    /// </summary>
    [Theory]
    [InlineData("{\"level\":")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"level\":\"x\",\"hp\":true,\"DayIndex\":1.5}")]
    [InlineData("{\"displayLevel\":-7,\"DayIndex\":-2}")]
    public void A_damaged_record_starts_anew(string text)
    {
        foreach (var key in new[] { Helper.DataLevel, Helper.Stats, DailyKey })
            Store.SetString(key, text);
        Launch();

        Assert.Equal(NewLevelRecord, Store.GetString(Helper.DataLevel));
        Assert.Equal((0, 1), (GameManager.Stats.HP, Calendar.GetDailyRewardData().DayIndex));
    }

    [Fact]
    public void Stored_indices_are_brought_into_range()
    {
        Store.SetString(DailyKey, """{"DayIndex":40}""");
        Store.SetInt(Helper.CurrentRewardEndGame, int.MaxValue);
        Launch();

        Assert.Equal(7, Calendar.GetDailyRewardData().DayIndex);
        // The reward index is capped at the number of entries, not at the number less one.
        Assert.Equal(Data.DataRewardEndGame.Datas.Count, Data.GetCurrentIndexRewardEndGame());
    }

    [Fact]
    public void The_calendar_turns_at_midnight_utc_and_wraps_after_seven_days()
    {
        Store.SetString(DailyKey, """{"DayIndex":7}""");
        Launch();
        // Moves the clock to one second before midnight UTC. The stored 1797638400 is that
        // midnight, so advancing a single second makes the reward due again.
        Clock.Advance(new DateTimeOffset(2026, 12, 18, 23, 59, 59, TimeSpan.Zero) - Clock.GetUtcNow());
        Calendar.SetReceiveDailyReward();

        Assert.StartsWith("""{"DayIndex":1,"NextDay":1797638400,"NextDayString":""", Store.GetString(DailyKey));
        Assert.True(Calendar.IsReceivedDailyReward());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(Calendar.IsReceivedDailyReward());
    }

    /// <summary>
    /// Gold is reported for any change, here -150, but keys only when exactly one is added: 3 and
    /// -6 pass unheard. Balances may go below zero: 100 - 150 = -50 and 3 + 1 - 6 = -2.
    /// </summary>
    [Fact]
    public void The_top_bar_hears_of_all_gold_but_only_of_single_keys_and_neither_stops_at_nothing()
    {
        Store.SetInt(Helper.GOLD, 100);
        Launch();
        var heard = new List<TypeItem>();
        Data.actionUITop = heard.Add;
        Game.Profile.AddGold(-150);
        Game.Profile.AddKey(3);
        Game.Profile.AddKey(1);
        Game.Profile.AddKey(-6);

        Assert.Equal([TypeItem.Coin, TypeItem.Key], heard);
        Assert.Equal((-50, -2), (Game.Profile.GetGold(), Game.Profile.GetKey()));
        Assert.Equal((-50, -2), (Store.GetInt(Helper.GOLD), Store.GetInt(Helper.KEY)));
    }

    /// <summary>
    /// Unlike the day index, upgrade levels are not clamped, neither below zero nor at the top.
    /// </summary>
    [Fact]
    public void Upgrade_levels_read_as_stored_however_far_out()
    {
        Store.SetString(Helper.Stats, """{"hp":-9,"armor":200000}""");
        Launch();

        Assert.Equal((-9f, 200_000), (GameManager.Stats.GetValue(Stats.Type.HP), GameManager.Stats.GetStat(Stats.Type.Armor)));
    }

    /// <summary>
    /// Blank text gives one new record that the manager keeps, so both reads return the same
    /// object. The JSON text null gives another new record at each read.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(" ", true)]
    [InlineData("null", false)]
    public void A_level_record_that_parses_to_nothing_answers_a_new_one_each_time(string text, bool isKept)
    {
        Launch();
        // A manager of its own, because the game's instance has already loaded its level record
        // during the launch.
        var data = SceneObject.Create("Data").Add<PlayerDataManager>();
        Store.SetString(Helper.DataLevel, text);

        var (first, second) = (data.GetDataLevel(), data.GetDataLevel());

        Assert.Equal((isKept, 1), (ReferenceEquals(first, second), first.DisplayLevel));
    }
}
