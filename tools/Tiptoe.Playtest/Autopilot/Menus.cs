using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Playtest;

/// <summary>Taps its way through the screens between one try and the next, taking no revive, skip or booster.</summary>
internal sealed class Menus(Session session)
{
    private const float ReactionTime = 0.4f;
    private const float Patience = 60f;

    private int blindTaps;

    private static UiController Ui => GameManager.Instance.UiController;

    public bool ReachLobby() => TapUntil(() => Session.State == GameState.LOBBY, () => null);

    public bool Retry() => TapUntil(() => Session.State == GameState.LOBBY, () => Ui.UiLose.btnRetry);

    /// <summary>Takes the plain gold or, in the first levels, where that is all there is, the free multiple.</summary>
    public bool CollectGold() => TapUntil(
        () => Session.State != GameState.END_GAME,
        () => Ui.UiWin.btnCollectGold.SceneObject.ActiveSelf ? Ui.UiWin.btnCollectGold : Ui.UiWin.btnX3Coin);

    public bool StartPlay() => TapUntil(() => Session.State == GameState.IN_GAME, () => Ui.UiMainLobby.BtnPlay);

    /// <summary>Closes whatever has opened over the game: by its way back if it has one, else by trying its buttons in turn.</summary>
    public void Dismiss()
    {
        var buttons = Controls.InReach<Button>().FindAll(IsOnPopup);
        if (buttons.Count > 0)
            Controls.Tap(buttons.Find(IsWayBack) ?? buttons[blindTaps++ % buttons.Count]);
        session.Run(ReactionTime);
    }

    private static bool IsOnPopup(Button button) =>
        button.SceneObject.GetInParents<Modal>() != null && button.SceneObject.GetInParents<UICanvas>() is not (UiWin or UiLose);

    private static bool IsWayBack(Button button) => button.SceneObject.Get<Shortcut>()?.Keys.Contains(Key.Escape) == true;

    private bool TapUntil(Func<bool> isThere, Func<Button?> wanted)
    {
        for (var end = session.Seconds + Patience; session.Seconds < end && !session.RunUntil(isThere, ReactionTime);)
        {
            if (wanted() is { } button && Controls.CanTap(button))
                Controls.Tap(button);
            else
                Dismiss();
        }

        return isThere();
    }
}
