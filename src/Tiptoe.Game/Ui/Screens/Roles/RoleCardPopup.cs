using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A popup that deals roles from a deck onto cards, each of which costs a video.</summary>
public abstract class RoleCardPopup : UICanvas
{
    [Authored] public RoleChooserItem[] roleChooserItems = [];
    [Authored] public Button btNoThanks = null!;
    private readonly List<Role> choosableRoles = [];

    protected static GameManager Game => GameManager.Instance;

    protected override void OnStart()
    {
        btNoThanks.OnClick.Add(this, DeclineUnlessLoading);
        foreach (var card in roleChooserItems)
            card.button.OnClick.Add(this, () => OnRoleChosen(card));
    }

    /// <summary>Goes on dealing from what is left of the deck, and starts a new one when nothing is.</summary>
    protected void Deal(IReadOnlyList<Role> deck, Role? without = null)
    {
        choosableRoles.RemoveAll(role => role == without);
        foreach (var card in roleChooserItems.Take(deck.Count))
            card.Init(GetChoosableRole(deck, without));
    }

    /// <summary>Runs once the video has paid and the popup has closed.</summary>
    protected abstract void OnVideoReward(Role role);

    protected abstract void OnClickBtnNoThanks();

    private Role GetChoosableRole(IReadOnlyList<Role> deck, Role? without) =>
        choosableRoles.TakeRandom(deck.Where(role => role != without));

    private void OnRoleChosen(RoleChooserItem roleChosenItem) => VideoRequest.Direct(Helper.video_reward_choose_role, () =>
    {
        OnBackPressed();
        OnVideoReward(roleChosenItem.Role);
    });

    private void DeclineUnlessLoading()
    {
        if (!Game.IsLevelLoading)
            OnClickBtnNoThanks();
    }
}
