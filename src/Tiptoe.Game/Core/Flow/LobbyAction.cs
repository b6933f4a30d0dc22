/*
 * Opens the lobby screens, makes the chest and daily reward offers, and ticks the living bots but
 * not the player. OnLateUpdate weighs two clocks, the time gathered since the last request and the
 * time since the last input, and asks for an interstitial only when both have run long enough.
 * OnEnter resets both clocks, whereas showDailyReward outlasts the visit, because the machine
 * keeps one action for all its lobbies.
 */
namespace Tiptoe.Game.Core;

/// <summary>The lobby: the level's bots already go about their business while the player shops and gets ready.</summary>
public sealed class LobbyAction(GameManager gameManager, FSMState owner) : GameStateAction(gameManager, owner)
{
    private const int KeysForChests = 3;
    private const float InterstitialInterval = 30f;
    private const float IdleTime = 8f;

    private float interCountdown;
    private float interactTime;
    private bool showDailyReward;

    public override void OnEnter()
    {
        Sound.PlayFxSound(SoundManager.GameSound.Lobby);
        Ui.UiMainLobby.ActiveMainLobby();
        Ui.CanvasController.SetActive(true);
        Ui.UIUpgrade.Show(true, true);
        Ui.StopAdlib();
        Ui.UICoin.SetActive(true);
        OfferChests();
        (interCountdown, interactTime) = (0f, Time.Now);
        OfferDailyRewardOnce();
    }

    public override void OnUpdate()
    {
        // Count is read afresh on each pass, so a character that joins during a role action is
        // still reached.
        var characters = Level.Characters;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            if (!character.Exists() || !character.IsAlive)
                Log.Info("Lobby update");
            else if (!character.IsPlayer)
                character.DoRoleAction();
        }
    }

    public override void OnLateUpdate()
    {
        if (InputManager.GetAnyInputDown())
            interactTime = Time.Now;

        interCountdown += Time.Delta;
        if (interCountdown <= InterstitialInterval || Time.Now - interactTime <= IdleTime)
            return;

        // Subtracting keeps the surplus: if the idle limit is met only at 33, 3 is left and the
        // next request is due after 27 more. The interval is spent even if the pacing gate
        // refuses.
        interCountdown -= InterstitialInterval;
        Game.ShowInterAdsEndGame("lobby_inter");
    }

    public override void OnExit()
    {
        Sound.StopSound(SoundManager.GameSound.Lobby);
        Ui.UIUpgrade.Show(false, true);
    }

    private void OfferChests()
    {
        if (Game.Profile.GetKey() < KeysForChests)
            return;

        var track = Game.PlayerDataManager.DataRewardEndGame.Datas;
        // An index past the end falls back to the last entry: with 5 entries, index 7 gives entry
        // 4. The track must hold at least one.
        Ui.OpenPopupChestKey(track[Math.Min(Game.PlayerDataManager.GetCurrentIndexRewardEndGame(), track.Count - 1)]);
    }

    private void OfferDailyRewardOnce()
    {
        if (Kwix.PlayerDataManager.Instance.IsReceivedDailyReward() || showDailyReward || Game.DataLevel.DisplayLevel <= 1)
            return;

        showDailyReward = true;
        Ui.OpenDailyReward();
    }
}
