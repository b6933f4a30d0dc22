/*
 * Checks the lobby: starting a level by steering, the screens behind its buttons, the player's
 * name, the settings, the top bar and the gift. Tests boot a room, send taps and keys as a player
 * would, and read the game state, Store or the labels. A recurring rule is that a key meant for a
 * screen or a text field must not start the level behind it. The last two tests turn to
 * RandomGrassBG, which scatters decor over a grid.
 */
using Tiptoe.Engine.Input;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class LobbyTests : GameTest
{
    private static UiMainLobby Lobby => Ui.UiMainLobby;

    [Fact]
    public void Steering_starts_the_level_once_and_not_again_after_a_pause()
    {
        BootRoom(displayLevel: 2);
        Assert.Equal("LEVEL 2", Lobby.txtCurrentLevel.Text);

        Press(Key.D);
        Assert.Equal((GameState.IN_GAME, false), (State, Lobby.IsShow));
        Press(Key.Escape);
        Assert.Equal((true, 0f), (Ui.UIPauseGame.IsShow, Time.Scale));
        Press(Key.Escape);
        // Steering after the pause must not count as another start, so tap_to_play is recorded
        // once.
        Press(Key.D);

        Assert.Equal((false, 1f), (Ui.UIPauseGame.IsShow, Time.Scale));
        Assert.Single(EventNames, "tap_to_play");
    }

    [Theory]
    [InlineData("Lobby/Wardrobe", "ShopCharacter")]
    [InlineData("Lobby/EventShop", "ShopEvent")]
    [InlineData("Lobby/Spin", "LuckyWheel")]
    [InlineData("Lobby/Calendar", "Modals/Calendar")]
    [InlineData("SettingsButton", "Modals/Settings")]
    public void A_screen_opens_from_its_button_shields_the_level_from_keys_and_closes_on_escape(string button, string screen)
    {
        BootRoom();

        Tap(button);
        Run(0.5f);
        Assert.True(Find(screen).ActiveInHierarchy);
        // W would start the level from the bare lobby. The state must still be LOBBY after Escape
        // has closed the screen.
        Press(Key.W);
        Press(Key.Escape);

        Assert.False(Find(screen).ActiveInHierarchy);
        Assert.Equal(GameState.LOBBY, State);
        Tap(Lobby.BtnPlay);
        Assert.Equal(GameState.IN_GAME, State);
    }

    [Fact]
    public void Editing_the_name_starts_from_the_stored_one_and_never_starts_the_level()
    {
        Store.SetString("_PlayerName", "Pip");
        BootRoom();

        Tap(Lobby.btnEditName);
        Keyboard.Type(" W");
        // Typed text and key presses arrive separately: these keys neither add to the name nor
        // start the level while the field is being edited.
        Press(Key.Space);
        Press(Key.W);
        Press(Key.Enter);

        Assert.Equal("Pip W", NameUtil.GetPlayerName());
        Assert.Equal(GameState.LOBBY, State);
    }

    [Fact]
    public void A_switch_in_the_settings_is_stored_and_the_store_link_is_recorded_as_written()
    {
        WriteServices("""{ "settings": { "packageName": "com.maker.tiptoe" } }""");
        BootRoom();
        var links = new List<string>();
        Host.DeviceJournal.Written += entry =>
        {
            if ((string)entry["event"]! == "link")
                links.Add((string)entry["address"]!);
        };

        Tap(Lobby.btnSetting);
        Tap(Find<UISetting>().btnMusic);
        Tap(Find<UISetting>().btnRateUs);

        // The fallback of 1 stands for a switch that was never stored, so sound still reads 1
        // after music alone has been turned off.
        Assert.Equal((0, 1), (Store.GetInt("MusicSetting", 1), Store.GetInt("SoundSetting", 1)));
        Assert.Equal(["market://details?id=com.maker.tiptoe"], links);
    }

    [Fact]
    public void The_top_bar_counts_up_to_the_newest_gold_and_shows_a_found_key()
    {
        BootRoom();
        var bar = Ui.UiTop;

        Game.Profile.AddGold(100);
        Run(0.1f);
        Assert.InRange(int.Parse(bar.txtGold.Text), 1, 99);
        // This gold arrives while the label is still counting towards 100, so the count has to
        // take up the new target of 150.
        Game.Profile.AddGold(50);
        Game.Profile.AddKey(1);
        Run(1.5f);

        Assert.Equal("150", bar.txtGold.Text);
        Assert.Equal(["key", "key-empty", "key-empty"], bar.listImgKeys.Select(slot => Path.GetFileName(slot.Sprite!.ToString())));
        // The key panel has slid into view at -50, and two seconds later it is back at 135.
        Assert.Equal(-50f, bar.objKey.AnchoredPosition.Y);
        Run(2f);
        Assert.Equal(135f, bar.objKey.AnchoredPosition.Y);
    }

    [Fact]
    public void The_first_gift_is_a_look_and_one_with_nothing_left_to_give_is_gold()
    {
        BootRoom();
        var shop = Ui.ShopCharater.dataShopSkin;

        Lobby.isFistOpen = true;
        Lobby.OnRewardGift();
        Assert.Equal((true, 0), (Ui.PopupRewardEndGame.IsShow, Game.Profile.GetGold()));

        // Unlocks the skins not marked SPIN and then the hats. The SPIN skins stay locked, and
        // since the gift turns to gold, they do not count as something left to give.
        foreach (var skin in shop.listDataShopSkins.Where(entry => !entry.typeUnlock.HasFlag(TypeUnlockSkin.SPIN)))
            PlayerDataManager.Instance.SetUnlockSkin(TypeEquipment.SKIN, skin.idSkin);
        foreach (var hat in shop.listDataShopHats)
            PlayerDataManager.Instance.SetUnlockSkin(TypeEquipment.HAT, hat.idSkin);
        Lobby.isFistOpen = true;
        Lobby.OnRewardGift();

        Assert.InRange(Game.Profile.GetGold(), 200, 999);
    }

    /// <summary>
    /// At density 10 the first element fills the whole grid of 81 points, so no Rock finds a place.
    /// At density 0 neither element is placed.
    /// </summary>
    [Theory]
    [InlineData(10, 81)]
    [InlineData(0, 0)]
    public void Decor_of_full_density_takes_every_grid_point_from_what_follows(int density, int placed)
    {
        BootRoom();
        Element[] elements =
        [
            new() { density = density, prefabs = [SceneObject.Create("Bush")] },
            new() { density = density, prefabs = [SceneObject.Create("Rock")] },
        ];

        var field = SceneObject.Create("Field").Add(new RandomGrassBG { elements = elements });
        Step();

        Assert.Equal(Enumerable.Repeat("Bush", placed), field.SceneObject.Children.Select(child => child.Name));
    }

    [Fact]
    public void Decor_without_spacing_is_refused_rather_than_scattered_for_ever()
    {
        BootRoom();
        var elements = new Element[] { new() { density = 10, prefabs = [SceneObject.Create("Bush")] } };

        // With a spacing of 0 a walk over the grid would never advance, so the component has to
        // report the field by name and place nothing.
        var field = SceneObject.Create("Field").Add(new RandomGrassBG { elements = elements, elementSpacing = 0 });
        Step();

        Assert.Contains(TakeErrors(), error => error.Contains("elementSpacing"));
        Assert.Empty(field.SceneObject.Children);
    }
}
