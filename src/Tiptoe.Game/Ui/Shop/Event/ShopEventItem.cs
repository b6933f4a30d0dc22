/*
 * Turns one catalogue entry into a slot's icon, prices and buttons, and carries out buying,
 * equipping and removing. Subclasses define what owned, equipped and unlocked mean for their kind.
 * Init has to run before any handler, because the handlers and the id all read the entry it
 * stores.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A slot of the event shop. It shows the state of its last layout; the scene lays it out again on its events.</summary>
public abstract class ShopEventItem : Component
{
    protected const int NoItem = -1;

    [Authored] private Image icon = null!;
    [Authored] private Button btnVideo = null!;
    [Authored] private Label txtVideo = null!;
    [Authored] private Button btnCoin = null!;
    [Authored] private Label txtCoin = null!;
    [Authored] private Button btnUse = null!;
    [Authored] private Button btnRemove = null!;

    private ItemEventData itemData = null!;

    [Authored] public SceneEvent OnEquip { get; } = new();
    [Authored] public SceneEvent OnUnequip { get; } = new();

    protected static PlayerDataManager Data => PlayerDataManager.Instance;
    protected int Id => itemData.Id;
    protected abstract bool IsOwned { get; }
    protected abstract bool IsEquipped { get; }
    protected virtual bool IsRemovable => true;

    /// <summary>The item's icon, or null to keep the one that the scene set.</summary>
    protected virtual Sprite? Icon => null;

    /// <summary>The start of the key under which an item's watched videos are counted.</summary>
    protected abstract string VideoKeyPrefix { get; }

    private int VideosWatched
    {
        // The id is appended to the prefix, so "SkinVideo" and id 4 give "SkinVideo4". Kinds need
        // different prefixes, or equal ids would share a count.
        get => SettingsStore.Current.GetInt(VideoKeyPrefix + Id);
        set => SettingsStore.Current.SetInt(VideoKeyPrefix + Id, value);
    }

    private bool IsAffordable => Data.GetGold() >= itemData.goldPrice;

    public void Init(ItemEventData data)
    {
        itemData = data;
        icon.Sprite = Icon ?? icon.Sprite;
        // At most one of the four buttons shows: coin or video while unowned, use when owned,
        // remove when equipped. An equipped item that is not removable shows none.
        btnCoin.SceneObject.SetActive(!IsOwned && data.UnlockType == EventUnlockType.COIN);
        btnVideo.SceneObject.SetActive(!IsOwned && data.UnlockType == EventUnlockType.VIDEO);
        btnUse.SceneObject.SetActive(IsOwned && !IsEquipped);
        btnRemove.SceneObject.SetActive(IsOwned && IsEquipped && IsRemovable);
        btnCoin.Interactable = IsAffordable;
        txtCoin.Format("{0}", data.goldPrice);
        txtVideo.Format("{0}/{1}", VideosWatched, data.videoPrice);
    }

    public void OnclickBtnCoin()
    {
        // The button's state dates from the last layout, so ownership and gold are checked again
        // at the click.
        if (IsOwned || !IsAffordable)
            return;

        // Gold is taken and the item unlocked before OnEquip is raised, so a layout run by that
        // event reads the new state.
        GameManager.Instance.Profile.AddGold(-itemData.goldPrice, "event_shop_item");
        UnlockEventItem();
        OnClickBtnEquip();
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickBtnVideo()
    {
        VideoRequest.Direct(Helper.video_shop_skin, () =>
        {
            OnWatchVideo();
            // Raised after each watched video, even one that does not complete the price, so that
            // the slot can be laid out with the new count.
            OnEquip.Raise();
        });
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickBtnEquip()
    {
        EquipEventItem();
        OnEquip.Raise();
    }

    public void OnClickBtnUnequip()
    {
        UnequipEventItem();
        OnUnequip.Raise();
    }

    protected override void OnStart()
    {
        btnCoin.OnClick.Add(this, OnclickBtnCoin);
        btnVideo.OnClick.Add(this, OnClickBtnVideo);
        btnUse.OnClick.Add(this, OnClickBtnEquip);
        btnRemove.OnClick.Add(this, OnClickBtnUnequip);
    }

    protected abstract void UnlockEventItem();

    protected abstract void EquipEventItem();

    protected abstract void UnequipEventItem();

    private void OnWatchVideo()
    {
        // The increment is stored through the property at once. With a price of 3, the first two
        // videos return here and the third unlocks and equips.
        if (++VideosWatched < itemData.videoPrice)
            return;

        // Calls EquipEventItem rather than OnClickBtnEquip, since the video callback raises
        // OnEquip itself.
        UnlockEventItem();
        EquipEventItem();
    }
}
