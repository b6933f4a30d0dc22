using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Core;

public sealed class SaveDataTests : GameTest
{
    private const string DailyKey = "DATA_DAILY_REWARD";
    private const string NewLevelRecord =
        """{"level":1,"levelType":1,"levelCountToBonus":-1,"bonusStepInterstitialIndex":-1,""" +
        "\"bonusLevelIndex\":0,\"displayLevel\":1,\"isKeyCollected\":false}";

    private static PlayerDataManager Data => PlayerDataManager.Instance;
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
        string[] keys = ["GOLD", "DataTypeSkinHAT3", "DataTypeSkinSKILL0", "DataEquipSkinPET"];
        Assert.Equal([70, 1, 1, 4], keys.Select(key => Store.GetInt(key)));

        Launch();
        Assert.Equal((0.06f, 2f), (GameManager.Stats.GetValue(Stats.Type.Damage), GameManager.Stats.GetValue(Stats.Type.HP)));
        Assert.Equal((false, true), (Data.GetMusicSetting(), Data.GetSoundSetting()));
    }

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
        Assert.Equal(Data.DataRewardEndGame.Datas.Count, Data.GetCurrentIndexRewardEndGame());
    }

    [Fact]
    public void The_calendar_turns_at_midnight_utc_and_wraps_after_seven_days()
    {
        Store.SetString(DailyKey, """{"DayIndex":7}""");
        Launch();
        Clock.Advance(new DateTimeOffset(2026, 12, 18, 23, 59, 59, TimeSpan.Zero) - Clock.GetUtcNow());
        Calendar.SetReceiveDailyReward();

        Assert.StartsWith("""{"DayIndex":1,"NextDay":1797638400,"NextDayString":""", Store.GetString(DailyKey));
        Assert.True(Calendar.IsReceivedDailyReward());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(Calendar.IsReceivedDailyReward());
    }

    [Fact]
    public void The_top_bar_hears_of_all_gold_but_only_of_single_keys()
    {
        Store.SetInt(Helper.GOLD, 80);
        Launch();
        var heard = new List<TypeItem>();
        Data.actionUITop = heard.Add;
        Game.Profile.AddGold(-50);
        Game.Profile.AddKey(3);
        Game.Profile.AddKey(1);

        Assert.Equal([TypeItem.Coin, TypeItem.Key], heard);
        Assert.Equal((30, 4), (Game.Profile.GetGold(), Game.Profile.GetKey()));
    }
}
