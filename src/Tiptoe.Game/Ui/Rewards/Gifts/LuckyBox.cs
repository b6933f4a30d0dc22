/*
 * Hands over a collected box's gift through Equip, which first announces it in PopupExtraCoin
 * unless the game is capping. Boosters and gold take effect at once. A skin or trail that the
 * player lacks is only lent: TryLend prepares a reward and subscribes GetTrialSkin to the end of a
 * level, and the first win opens the reward popup, where a claim unlocks the item. The box must
 * therefore keep its reward field until that win.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The gift inside a lucky-box pickup: gold, a booster, or a skin or trail on trial that a win makes the player's own.</summary>
public sealed class LuckyBox : Component
{
    public const int Gold = 100;

    private const int TrialReplacementGold = 500;
    private const float TrialPopupDelay = 0.6f;
    private const float BoosterCooldown = 30f;

    [Authored] public GiftType type;

    /// <summary>The id of a skin or trail.</summary>
    [Authored] public int id;

    private RewardEndGame? reward;

    public enum GiftType
    {
        Skin,
        Trail,
        Coin,
        Speed,
        Freeze,
    }

    private static Character Player => GameManager.Instance.CurrentLevelManager!.Player;

    /// <summary>
    /// Being static, this also serves PopupExtraCoin, which pays the same 100 again after a video
    /// and has no box at hand.
    /// </summary>
    public static void GivePlayerGold() => Player.Collector.AddResource(new(CollectibleType.Gold, Gold, effectiveTime: -2f, maxStack: -1));

    /// <summary>Hands the gift to the player, who has collected the box.</summary>
    public void Equip()
    {
        if (!GameManager.Instance.IsCapping)
        {
            GameManager.Instance.UiController.PopupExtraCoin.Init(type, id);
            GameManager.Instance.UiController.OpenPopupExtraCoin();
        }

        // The guards do work as well as test: TryLend sets up the trial when it returns true. When
        // the item is owned it returns false, the case does not match, and the box falls through
        // to the default and pays gold.
        switch (type)
        {
            case GiftType.Skin when TryLend(TypeEquipment.SKIN):
                Player.SkinChanger.ChangeSkin(TypeEquipment.SKIN, id);
                break;
            case GiftType.Trail when TryLend(TypeEquipment.TRAIL):
                Player.SceneObject.GetInChildren<TrailManager>(includeInactive: true)?.SetTrail(id);
                break;
            case GiftType.Speed:
                ApplyBooster<SpeedButton>(PlayerController.Instance.SpeedButton, booster => booster.ApplyFree());
                break;
            case GiftType.Freeze:
                ApplyBooster<FreezeButton>(PlayerController.Instance.FreezeButton, booster => booster.ApplyFree());
                break;
            default:
                GetCoin();
                break;
        }
    }

    private static void ApplyBooster<TBooster>(TouchButton button, Action<TBooster> apply) where TBooster : BoosterButton
    {
        apply(button.SceneObject.Require<TBooster>());
        // The cooldown and fill are optional children and are skipped when missing, whereas the
        // booster itself is demanded by Require.
        button.SceneObject.GetInChildren<ButtonCooldown>()?.StartCooldown();
        button.SceneObject.GetInChildren<TweenFillAmount>()?.Tween(BoosterCooldown);
    }

    private bool TryLend(TypeEquipment kind)
    {
        if (PlayerDataManager.Instance.GetUnlockSkin(kind, id))
            return false;

        // Nothing is unlocked yet. The 500 gold is paid only if the player has come to own the
        // item by the time the reward is claimed.
        reward = new() { Type = kind, Id = id, NumberCoinReplace = TrialReplacementGold };
        // Removing the handler first keeps this box to a single subscription, so one win can't
        // open its popup twice.
        EventBroker.Instance.OnEnterEndgameState.Remove(GetTrialSkin);

        // A lost level takes the box away, but the trial waits for the first win, in whatever level that comes.
        EventBroker.Instance.OnEnterEndgameState.Add(World.Current.Scenes.Lasting, GetTrialSkin);
        return true;
    }

    private void GetCoin()
    {
        SimplePool.Spawn(PrefabStorage.Instance.fxCoinSplash, Position, Quaternion.Identity);
        GivePlayerGold();
    }

    private void GetTrialSkin()
    {
        // A loss leaves the handler subscribed. After a loss and then a win, the first call
        // returns here, and the second schedules the popup and unsubscribes.
        if (GameManager.Instance.CurrentLevelManager?.Result != LevelResult.Win)
            return;

        Tweens.DelayRealSeconds(
            World.Current.Scenes.Lasting, TrialPopupDelay, () => GameManager.Instance.UiController.OpenPopupReward(reward!, TypeDialogReward.END_GAME));
        EventBroker.Instance.OnEnterEndgameState.Remove(GetTrialSkin);
    }
}
