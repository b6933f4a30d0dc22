/*
 * Plays through the wardrobe, the event shop and the lobby's upgrade rows with a set amount of
 * gold, and checks both what is on screen and what is written to the store. OpenWith saves the
 * gold, boots a room and opens a shop by its lobby button; Button then finds a named part in a
 * given cell, for Tap to press. Videos are a tap followed by WatchAd. Because purchases live in
 * the store under string keys, many checks read those keys directly.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class ShopTests : GameTest
{
    /// <summary>
    /// Read from the store at each use, so a check sees the saved balance and not a label.
    /// </summary>
    private int Gold => Store.GetInt("GOLD");

    /// <summary>
    /// The first hat costs 150. With 149 the gold stays, nothing is owned and the notice shows;
    /// with 150 the balance falls to 0 and the notice stays hidden.
    /// </summary>
    [Theory]
    [InlineData(149, false)]
    [InlineData(150, true)]
    public void A_hat_is_sold_for_its_exact_price_but_not_for_less(int gold, bool isSold)
    {
        OpenWith(gold, "Wardrobe");

        Tap(Button<ItemHat>(0, "Gold"));

        Assert.Equal((isSold ? 0 : gold, isSold, !isSold), (Gold, Store.Has("DataTypeSkinHAT1"), Find("NotEnoughGold").ActiveSelf));
        // Buying alone does not equip: the equip key is still absent because Use was not tapped.
        Assert.False(Store.Has("DataEquipSkinHAT"));
    }

    /// <summary>
    /// There is one notice, which is moved under the cell last tapped. At the final check 1.4 s
    /// have passed since it first showed but only 0.5 s since it moved, so it is hidden only if the
    /// second tap did not restart its time.
    /// </summary>
    [Fact]
    public void The_gold_notice_moves_to_the_next_cell_short_of_gold_and_keeps_the_time_it_first_showed()
    {
        OpenWith(149, "Wardrobe");
        var notice = Find("NotEnoughGold");

        Tap(Button<ItemHat>(0, "Gold"));
        Run(0.9f);
        Tap(Button<ItemHat>(1, "Gold"));

        Assert.Same(World.Scenes.FindAll<ItemHat>()[1].SceneObject, notice.Parent);
        Run(0.5f);
        Assert.False(notice.ActiveSelf);
    }

    /// <summary>
    /// The preview model changes skin on View, but keeps its hat mesh through View, Gold and Use;
    /// the bought hat appears on the player once play begins. The purchases cost 150, 200 and 300,
    /// which leaves 350 of the 1000 gold.
    /// </summary>
    [Fact]
    public void A_skin_is_tried_on_the_model_while_hats_wait_for_the_player()
    {
        OpenWith(1000, "Wardrobe");
        Assert.True(Game.MainCamera.Camera.Orthographic);
        var (preview, hat) = (Ui.ShopCharater.SkinChanger, Ui.ShopCharater.SkinChanger.MeshHat);
        Tap(Button<ItemHat>(0, "View"));
        Tap(Button<ItemHat>(0, "Gold"));
        Tap(Button<ItemHat>(0, "Use"));
        Assert.Same(hat, preview.MeshHat);
        Tap("ShopCharacter/Shelf/Tabs/SkinTab");
        // The shade lies on the tab that is not open.
        Assert.Equal((true, false), (Find("ShopCharacter/Shelf/Tabs/HatTab/Shade").ActiveSelf, Find("ShopCharacter/Shelf/Tabs/SkinTab/Shade").ActiveSelf));
        Tap(Button<ItemSkin>(0, "View"));
        Assert.Equal(1, (int)preview.Skin);

        BuyAndUse<ItemSkin>("SkinTab");
        BuyAndUse<ItemPet>("PetTab");
        Press(Key.Escape);
        Play();

        Assert.Equal(1000 - 150 - 200 - 300, Gold);
        Assert.False(Game.MainCamera.Camera.Orthographic);
        Assert.Equal(1, (int)Player.SkinChanger.Skin);
        Assert.Contains("party", Player.SkinChanger.MeshHat!.ToString(), StringComparison.OrdinalIgnoreCase);
        var pet = Assert.Single(World.Scenes.FindAll<PetController>());
        Assert.True(Vector3.Distance(pet.Position, Player.Position) < 10f);

        // Play begins again after a revive: the pet is not called back behind its owner.
        var roaming = pet.Position = Player.Position + new Vector3(30f, 0f, 0f);
        EventBroker.Instance.EmitEnterIngameState();
        Assert.Equal(roaming, pet.Position);
    }

    [Fact]
    public void A_cell_shows_its_picture_at_the_picture_s_own_size()
    {
        OpenWith(0, "Wardrobe");
        Tap("ShopCharacter/Shelf/Tabs/SkinTab");
        var picture = Button<ItemSkin>(1, "Picture").Require<Image>();
        // A wrong size is forced first, so the check passes only if the reload sets the size from
        // the sprite again.
        picture.Widget.Size = new(10f);

        Ui.ShopCharater.ReloadLayoutShopSkin();

        Assert.Equal(picture.Sprite!.Size, picture.Widget.Size);
    }

    /// <summary>
    /// The third skin needs two videos: after the first the button reads "Get 1/2" and nothing is
    /// owned, after the second Use is active.
    /// </summary>
    [Fact]
    public void A_video_item_counts_its_videos_and_unlocks_on_the_last()
    {
        OpenWith(0, "Wardrobe");
        Tap("ShopCharacter/Shelf/Tabs/SkinTab");
        var video = Button<ItemSkin>(2, "Video");

        Tap(video);
        WatchAd();
        Assert.Equal(("Get 1/2", false), (video.GetInChildren<Label>()!.Text, Store.Has("DataTypeSkinSKIN3")));
        Tap(video);
        WatchAd();

        Assert.True(Button<ItemSkin>(2, "Use").ActiveSelf);
    }

    /// <summary>
    /// Pets and skills report the same placement, so only the stored counter tells those two
    /// shelves apart.
    /// </summary>
    [Theory]
    [InlineData("HatTab", "video_shop_hat", "DataNumberWatchVideoHAT")]
    [InlineData("PetTab", "video_shop_pet", "DataNumberWatchVideoPET")]
    [InlineData("SkillTab", "video_shop_pet", "DataNumberWatchVideoSKILL")]
    public void Each_shelf_counts_a_video_under_its_placement(string tab, string placement, string counter)
    {
        OpenWith(0, "Wardrobe");
        Tap($"ShopCharacter/Shelf/Tabs/{tab}");

        // Only a Video part that is active in the hierarchy will do, since cells of closed tabs
        // and items without a video offer may hold inactive ones.
        Tap(Ui.ShopCharater.SceneObject.SelfAndDescendants().First(part => part is { Name: "Video", ActiveInHierarchy: true }));
        WatchAd();

        Assert.Contains(placement, EventNames);
        // The counter is matched by its beginning, and Single also fails if the video was counted
        // for two items of the shelf.
        Assert.Equal(1, Store.GetInt(Store.Keys.Single(key => key.StartsWith(counter))));
    }

    [Fact]
    public void An_event_item_is_equipped_as_it_is_bought_and_never_charged_twice()
    {
        OpenWith(1000, "Lobby/EventShop");
        var slot = World.Scenes.FindAll<ShopEventTrailItem>()[0];

        Tap(Button<ShopEventTrailItem>(0, "Gold"));
        // The handler is called directly to ask for the same item a second time. The gold must
        // stay at 800, that is 1000 less one price of 200.
        slot.OnclickBtnCoin();
        Assert.Equal((800, 1), (Gold, Store.GetInt("EQTrail")));

        Tap(Button<ShopEventTrailItem>(0, "Remove"));
        // Taking the trail off stores -1, the id of none.
        Assert.Equal(-1, Store.GetInt("EQTrail"));
    }

    [Theory]
    [InlineData(0, 1f / 3f)]
    [InlineData(3, 1f)]
    public void An_arrow_scrolls_one_slot_or_to_the_end_when_all_slots_show(int slotsRemoved, float expected)
    {
        BootRoom();
        var tab = Find<TabTrail>().SceneObject;
        // The slots go before the shop opens, so the scroll step is worked out from those that
        // remain. ToList ends the search before anything is destroyed.
        tab.GetAllInChildren<ShopEventItem>().Take(slotsRemoved).ToList().ForEach(slot => slot.SceneObject.DestroyNow());
        Ui.OpenShopEvent();
        Run(0.5f);

        Tap(tab.Find("Next")!);
        Run(0.5f);

        Assert.Equal(expected, tab.GetInChildren<ScrollBar>()!.Value, 0.001f);
    }

    /// <summary>
    /// Id -1 gives the icon at index 0 and id 1 the one at index 1, so ids are not shifted by one
    /// to make room for none. Id -2 has no icon and gives null.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(-2, null)]
    [InlineData(1, 1)]
    public void A_skill_or_trail_of_none_shows_the_first_icon_and_no_other_id_is_moved(int id, int? shown)
    {
        BootRoom();
        var icons = PlayerDataManager.Instance.DataTexture;

        Assert.Equal(shown is { } skill ? icons.ListIconSkills[skill] : null, icons.GetIconSkill(id));
        Assert.Equal(shown is { } trail ? icons.ListIconTrails[trail] : null, icons.GetIconTrail(id));
    }

    /// <summary>
    /// The first upgrade costs 50, which takes 149 to 99. The next costs more than is left, so the
    /// row offers a video, which leaves the gold alone. The second boot comes before the last
    /// check, so both values must outlive it.
    /// </summary>
    [Fact]
    public void Upgrades_cost_more_each_time_and_fall_back_on_a_video()
    {
        Store.SetInt("GOLD", 149);
        BootRoom();

        Tap("Upgrades/HP/Gold");
        Assert.Equal((99, "LV2"), (Gold, Find("HP/Level").Require<Label>().Text));
        Tap("Upgrades/HP/Video");
        WatchAd();
        BootRoom();

        Assert.Equal((99, 2), (Gold, GameManager.Stats.GetStat(Stats.Type.HP)));
    }

    [Fact]
    public void Gold_won_elsewhere_reaches_the_upgrade_rows_only_when_they_are_laid_out_again()
    {
        Store.SetInt("GOLD", 49);
        BootRoom();
        var (hp, armor) = (Find("Upgrades/HP"), Find("Upgrades/Armor"));

        // This makes 50, the price of a first upgrade, yet the row goes on offering the video
        // through the next two frames.
        GameManager.Instance.Profile.AddGold(1);
        Step(2);
        Assert.Equal((false, true), (Find("Upgrades/HP/Gold").ActiveSelf, Find("Upgrades/HP/Video").ActiveSelf));

        // Switching the row off and on lays it out again. Only HP is switched, so Armor must still
        // hide its gold button although the gold would do.
        hp.SetActive(false);
        hp.SetActive(true);
        Assert.Equal((true, false), (Find("Upgrades/HP/Gold").ActiveSelf, Find("Upgrades/Armor/Gold").ActiveSelf));
        Assert.True(armor.ActiveSelf);
    }

    [Fact]
    public void A_custom_picture_is_kept_only_if_it_can_be_copied_and_removing_it_leaves_no_look_and_the_upload_control()
    {
        Store.SetInt("EquipNextbot", 2);
        OpenWith(0, "Lobby/EventShop");
        var (panel, picked) = (Find<LoadImages>(), Path.Combine(Folder, "picked.png"));
        // No file exists at this path yet, so the copy fails, and the key that marks a custom
        // picture must not have been written.
        Assert.ThrowsAny<IOException>(() => panel.SaveTexture(Sprite.Blank(1, 1), picked));
        Assert.False(Store.Has("CustomSprite"));

        // Plain text is enough, because the picture is copied as a file; the same text is expected
        // in SavedIcon.png.
        File.WriteAllText(picked, "picture");
        panel.SaveTexture(Sprite.Blank(1, 1), picked);
        Tap("MonsterTab");
        Tap("CustomPicture/Buttons/Remove");
        Step();

        Assert.Equal("picture", File.ReadAllText(Path.Combine(Folder, "SavedIcon.png")));
        // Removal clears the mark and also resets the equipped look, which was 2 at the start, to
        // -1.
        Assert.Equal((0, -1), (Store.GetInt("CustomSprite"), Store.GetInt("EquipNextbot")));
        Assert.True(Find("CustomPicture/Buttons/Video/Icon").ActiveInHierarchy);
    }

    /// <summary>
    /// The gold is stored before the boot, so the game starts with it. The half second lets the
    /// shop open before anything in it is tapped.
    /// </summary>
    private void OpenWith(int gold, string lobbyButton)
    {
        Store.SetInt("GOLD", gold);
        BootRoom(Room() + "\nGivePlayerPet: {}");
        Tap(lobbyButton);
        Run(0.5f);
    }

    /// <summary>
    /// The cell is an index into the order in which FindAll returns the cells. Inactive parts are
    /// found too, so callers check ActiveSelf where it matters; a missing name throws.
    /// </summary>
    private SceneObject Button<TCell>(int cell, string name) where TCell : Component =>
        World.Scenes.FindAll<TCell>()[cell].SceneObject.SelfAndDescendants().First(part => part.Name == name);

    private void BuyAndUse<TCell>(string tab) where TCell : Component
    {
        Tap($"ShopCharacter/Shelf/Tabs/{tab}");
        Tap(Button<TCell>(0, "Gold"));
        // Use is tapped only when it is offered after the purchase; otherwise this step is
        // skipped.
        if (Button<TCell>(0, "Use") is { ActiveSelf: true } use)
            Tap(use);
    }
}
