/*
 * Drives a shop cell from its data and the player's progress. Init draws the cell and shows the
 * buttons that Offers allows, and a click comes back through OnClickBtnBehaviour with the button's
 * index. Each action changes the stored state first and redraws afterwards, because Offers reads
 * that state. Subclasses supply the item kind, the labels for gold and video, and the preview,
 * equip and unequip steps.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A cell of the character shop. Its kinds say how their items are previewed and put on.</summary>
public abstract class ItemSkinShop : Component
{
    /// <summary>
    /// Stored as the equipped id when nothing is worn, so no cell with an id of 0 or more counts as
    /// equipped.
    /// </summary>
    protected const int NoItem = -1;

    [Authored] private Image icon = null!;

    /// <summary>One button for each <see cref="ShopAction"/>.</summary>
    [Authored] private List<Button> listBtnBehavior = [];
    [Authored] private Button btnView = null!;
    [Authored] private Label txtVideo = null!;
    [Authored] private Label txtCoin = null!;

    /// <summary>
    /// Set by Init, which must run before Id or any button handler is used.
    /// </summary>
    private DataShop dataShop = null!;

    protected static ShopCharacter Shop => GameManager.Instance.UiController.ShopCharater;
    protected int Id => dataShop.idSkin;
    protected abstract TypeEquipment Kind { get; }
    protected abstract string GoldSource { get; }
    protected abstract string VideoPlacement { get; }
    protected virtual string ProgressFormat => "Get {0}/{1}";

    private static PlayerDataManager Data => PlayerDataManager.Instance;

    /// <summary>
    /// Also serves as the redraw after a purchase, a video or an unequip, when it is given the same
    /// data again.
    /// </summary>
    public void Init(DataShop data)
    {
        dataShop = data;
        icon.Sprite = Data.DataTexture.GetIcon(Kind, Id);
        icon.SetNativeSize();
        txtCoin.Text = data.numberCoinUnlock.ToString();
        txtVideo.Format(ProgressFormat, Data.GetNumberWatchVideoSkin(Kind, Id), data.numberVideoUnlock);
        // A button's place in the list is its ShopAction value, so the authored order must match
        // the enum.
        foreach (var (index, button) in listBtnBehavior.Index())
            button.SceneObject.SetActive(Offers((ShopAction)index));
    }

    public void OnClickBtnView()
    {
        SoundManager.Instance.PlaySoundButton();
        Preview();
    }

    public void OnClickBtnBehaviour(int idBehaviour)
    {
        SoundManager.Instance.PlaySoundButton();
        switch ((ShopAction)idBehaviour)
        {
            case ShopAction.Spin:
                // The shop closes before the wheel opens, so the two do not overlap.
                Shop.OnBackPressed();
                GameManager.Instance.UiController.OpenLuckyWheel();
                break;
            case ShopAction.Gold:
                Buy();
                break;
            case ShopAction.Video:
                VideoRequest.Retried(this, VideoPlacement, OnRewardedVideo);
                break;
            case ShopAction.Unequip:
                Unequip();
                // Unequipping changes this cell's button from Unequip to Equip. Equipping goes
                // through ShowEquipped instead, since the cell worn before has to change as well
                // and needs the whole tab reloaded.
                Init(dataShop);
                break;
            case ShopAction.Equip:
                StoreEquipped(Id);
                ShowEquipped();
                break;
        }
    }

    protected override void OnStart()
    {
        btnView.OnClick.Add(this, OnClickBtnView);
        // The loop variables are new on each pass, so each handler keeps its own index.
        foreach (var (index, button) in listBtnBehavior.Index())
            button.OnClick.Add(this, () => OnClickBtnBehaviour(index));
    }

    protected void StoreEquipped(int id) => Data.SetIdEquipSkin(Kind, id);

    protected abstract void Preview();

    /// <summary>Brings the preview and the whole tab up to date after this item has been equipped.</summary>
    protected abstract void ShowEquipped();

    protected abstract void Unequip();

    /// <summary>
    /// An unlocked item shows one button, Unequip if it is worn and Equip if not. A locked one
    /// shows a button for each way of unlocking it that is flagged: COIN and VIDEO together give
    /// two, and no flags give none.
    /// </summary>
    private bool Offers(ShopAction action) => Data.GetUnlockSkin(Kind, Id)
        ? action == (Data.GetIdEquipSkin(Kind) == Id ? ShopAction.Unequip : ShopAction.Equip)
        : action switch
        {
            ShopAction.Spin => dataShop.typeUnlock.HasFlag(TypeUnlockSkin.SPIN),
            ShopAction.Gold => dataShop.typeUnlock.HasFlag(TypeUnlockSkin.COIN),
            ShopAction.Video => dataShop.typeUnlock.HasFlag(TypeUnlockSkin.VIDEO),
            _ => false,
        };

    private void Buy()
    {
        var profile = GameManager.Instance.Profile;
        // Gold equal to the price is enough: 500 buys an item at 500 and leaves 0. With less, only
        // the notice appears.
        if (profile.GetGold() < dataShop.numberCoinUnlock)
        {
            Shop.ActiveNotiNotEnoughtGold(SceneObject);
            return;
        }

        Data.SetUnlockSkin(Kind, Id);
        profile.AddGold(-dataShop.numberCoinUnlock, GoldSource);
        // Buying unlocks without equipping, so the redraw now offers Equip.
        Init(dataShop);
    }

    private void OnRewardedVideo()
    {
        // The video just finished is counted before the test. With 3 needed and 2 stored, this one
        // makes 3 and unlocks the item; a target of 0 or 1 is met by the first. The new count is
        // stored in either case, so progress carries over.
        var watched = Data.GetNumberWatchVideoSkin(Kind, Id) + 1;
        if (watched >= dataShop.numberVideoUnlock)
            Data.SetUnlockSkin(Kind, Id);
        Data.SetNumberWatchVideoSkin(Kind, Id, watched);
        Init(dataShop);
    }
}
