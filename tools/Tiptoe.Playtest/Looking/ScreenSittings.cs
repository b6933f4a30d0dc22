/*
 * Lists the sittings that Photographer.ShootScreens stages, grouped by where in the game the
 * screen belongs. An entry names its picture and says what to do once the game has booted; its
 * initialisers set the level, the saved values and the seconds to run before the picture.
 * Sitting.Stage writes the save, settles in the lobby unless FromLaunch is set, runs the arranging
 * and then lets the time pass. The helpers at the end are the arrangings that take more than one
 * step, and they act on the singletons of the game that is running.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;
using Tiptoe.Game.Ui;
using static Tiptoe.Playtest.Sitting;

namespace Tiptoe.Playtest;

/// <summary>Every screen in each of its looks, also those that no level leads to.</summary>
internal static class ScreenSittings
{
    private const int AdultLevel = 2;
    private const int ArmedLevel = 5;
    /// <summary>
    /// Shorter than Sitting.SettleTime, for a look that has to be caught early.
    /// </summary>
    private const float Instant = 0.5f;

    private static readonly (string, int)[] ThreeKeys = [(Helper.KEY, 3)];

    /// <summary>
    /// The groups are built anew on each read. That boots nothing, as the arrangings are delegates
    /// that run only when a sitting is staged.
    /// </summary>
    public static IEnumerable<Sitting> All => [.. StartUp, .. Shops, .. Rewards, .. Roles, .. Overlays, .. InLevel];

    /// <summary>
    /// Looked up on each use and not kept, because each sitting boots a session of its own.
    /// </summary>
    private static UiController Ui => GameManager.Instance.UiController;

    /// <summary>
    /// The last two make the same tap and differ only in time: 0.5 s after it shows the start-up
    /// screen, 2 s the ad.
    /// </summary>
    private static Sitting[] StartUp =>
    [
        new("consent", _ => { }) { FromLaunch = true },
        new("start-up", game => Tap(game, "Agree")) { FromLaunch = true, Seconds = Instant },
        new("demo-ad", game => Tap(game, "Agree")) { FromLaunch = true, Seconds = 2f },
    ];

    /// <summary>
    /// Names are tapped from left to right, and a tab can be tapped only once its shop is open. Tap
    /// waits 0.75 s before each, so "Wardrobe", "SkinTab" takes 1.5 s and two steps.
    /// </summary>
    private static Sitting[] Shops =>
    [
        new("shop-hats", game => Tap(game, "Wardrobe")),
        new("shop-skins", game => Tap(game, "Wardrobe", "SkinTab")),
        new("shop-pets", game => Tap(game, "Wardrobe", "PetTab")),
        new("shop-skills", game => Tap(game, "Wardrobe", "SkillTab")),
        new("shop-short-of-gold", game => Tap(game, "Wardrobe", "Gold")) { Seconds = Instant },
        new("event-shop-trails", game => Tap(game, "EventShop")),
        new("event-shop-skins", game => Tap(game, "EventShop", "SkinTab")) { Saved = [(Helper.GOLD, 5000)] },
        new("event-shop-monsters", game => Tap(game, "EventShop", "MonsterTab")),
        new("custom-picture", game => Tap(game, "EventShop", "MonsterTab")) { Saved = [("CustomSprite", 1)] },
    ];

    /// <summary>
    /// Saved values are written before the game boots, so they choose which reward it offers. A
    /// changed key or value can leave a sitting that still runs but shows another look.
    /// </summary>
    private static Sitting[] Rewards =>
    [
        new("lucky-wheel", _ => Ui.OpenLuckyWheel()),
        new("lucky-wheel-waiting", SpinForGold) { Saved = [("NumberWatchVideoSpin", 2)] },
        new("calendar", _ => Ui.OpenDailyReward()),
        new("gift", game => Tap(game, "Box")),
        new("chests", _ => { }) { Saved = ThreeKeys },
        new("chests-spent", game => Tap(game, "Chest", "Chest", "Chest")) { Saved = ThreeKeys },
        new("chests-prize", FindChestPrize) { Saved = ThreeKeys },
        new("lucky-box", OpenLuckyBox) { Seconds = 2f },
        new("win-for-video", game => PlayAndEnd(game, LevelResult.Win)) { Level = AdultLevel, Seconds = 2.5f },
        new("track-item", game => PlayAndEnd(game, LevelResult.Win)) { Saved = [("ProcessReceiveEndGame", 1)], Seconds = 3.5f },
        new("track-trail", game => PlayAndEnd(game, LevelResult.Win))
        {
            Saved = [("CurrentRewardEndGame", 2), ("ProcessReceiveEndGame", 2)],
            Seconds = 3.5f,
        },
    ];

    /// <summary>
    /// The carousel and the role shown come from the same state, told apart by time alone: 4.1 s
    /// and 5.8 s. A change to that screen's timing has to be followed here.
    /// </summary>
    private static Sitting[] Roles =>
    [
        new("choose-role", _ => LeaveLobbyFor(GameState.CHOOSE_ROLE)),
        new("role-carousel", _ => LeaveLobbyFor(GameState.SHOW_ROLE)) { Seconds = 4.1f },
        new("show-role", _ => LeaveLobbyFor(GameState.SHOW_ROLE)) { Seconds = 5.8f },
        new("offer-boosters", InPlay(() => Ui.OpenPopupChangeRole())),
        new("offer-weapons", InPlay(() => Ui.OpenPopupChangeRole())) { Level = ArmedLevel },
    ];

    private static Sitting[] Overlays =>
    [
        new("settings", game => Tap(game, "SettingsButton")),
        new("rating", _ => PopupRateGame.Instance.Show()),
        new("rating-stars", game =>
        {
            // The popup has to be up before the tap, as Tap throws when no control of that name is
            // in reach.
            PopupRateGame.Instance.Show();
            Tap(game, "Star4");
        }),
        new("message", _ => PopupDialogCanvas.Instance.Show("No Video!")),
        new("waiting", _ => WaitingCanvas.Instance.Show("", null, timeout: 15f)),
        new("loading", _ => Ui.OpenLoading(true)),
        new("offline", game => game.Host.Services.Switches.Offline = true) { Seconds = 11f },
    ];

    /// <summary>
    /// InPlay runs the game for 2.25 s before the action, so with the default Seconds the picture
    /// comes 3.75 s after Enter is tapped.
    /// </summary>
    private static Sitting[] InLevel =>
    [
        new("pause", InPlay(() => Ui.PauseButton.OnClick.Raise())),
        new("ad-break", InPlay(() => InterIngame.Instance.ShowInter())),
        new("reload", InPlay(() => Ui.OpenReloadGunMinigame())) { Level = ArmedLevel, Seconds = Instant },
        new("booster-panels", InPlay(() => GameManager.Instance.Revive())) { Level = ArmedLevel, Seconds = 2.5f },
        new("spare-widgets", InPlay(SpareWidgets.Show)),
        new("stealth-carried", InPlay(() => Grant(CollectibleType.Stealth))) { Seconds = 1f },
        new("stealth-hiding", InPlay(Hide)) { Seconds = 1f },
        new("stealth-carried-adult", InPlay(() => Grant(CollectibleType.Stealth))) { Level = AdultLevel, Seconds = 1f },
        new("stealth-hiding-adult", InPlay(Hide)) { Level = AdultLevel, Seconds = 1f },
        new("invisible", InPlay(() => Grant(CollectibleType.Invisible))) { Seconds = 1f },
        new("invisible-adult", InPlay(() => Grant(CollectibleType.Invisible))) { Level = AdultLevel, Seconds = 1f },
    ];

    private static Character Player => LevelManager.Instance.Player;

    private static void Grant(CollectibleType effect) => Player.Collector.AddResource(new(effect, 30f, 30f, 0));

    /// <summary>
    /// Shows the player already hidden, where Grant alone shows the effect only carried.
    /// </summary>
    private static void Hide()
    {
        Grant(CollectibleType.Stealth);
        // The effect is granted first so that the collector has it when its processor is asked to
        // hide the player. First throws if no stealth processor is among those found.
        Player.Collector.GetProcessors(new(CollectibleType.Stealth, 30f, 30f, 0)).OfType<StealthResourseProcessor>().First()
            .EnterStealthMode(Player);
    }

    /// <summary>
    /// Wraps an action so that it runs once play has begun. Nothing happens when the table is
    /// built; the session comes in when the sitting is staged.
    /// </summary>
    private static Action<Session> InPlay(Action action) => game =>
    {
        Play(game);
        action();
    };

    /// <summary>
    /// The lobby is hidden by hand before the state changes, so that it does not stay in the
    /// picture.
    /// </summary>
    private static void LeaveLobbyFor(GameState state)
    {
        Ui.UiMainLobby.Show(false);
        GameManager.Instance.GameStateController.ChangeState(state);
    }

    /// <summary>
    /// Runs the wheel for its full turn and 0.5 s more, then hides the reward popup, which leaves
    /// the wheel in view as it is after a spin.
    /// </summary>
    private static void SpinForGold(Session game)
    {
        Ui.OpenLuckyWheel();
        Tap(game, "FreeSpin");
        game.Run(LuckyWheel.TIME_ROTATE + Instant);
        Ui.PopupRewardEndGame.Show(false);
    }

    /// <summary>
    /// Three taps spend the three saved keys, and "MoreKeys" asks for others. The wait ends when
    /// NumberWatchVideo rises above 0 or after 5 s; the fourth chest is tapped in either case.
    /// </summary>
    private static void FindChestPrize(Session game)
    {
        Tap(game, "Chest", "Chest", "Chest", "MoreKeys");
        game.RunUntil(() => Ui.PopupChestKey.NumberWatchVideo > 0, seconds: 5f);
        Tap(game, "Chest");
    }

    /// <summary>
    /// The popup is given its gift before it is opened.
    /// </summary>
    private static void OpenLuckyBox(Session game)
    {
        Play(game);
        Ui.PopupExtraCoin.Init(LuckyBox.GiftType.Coin, id: 0);
        Ui.OpenPopupExtraCoin();
    }
}
