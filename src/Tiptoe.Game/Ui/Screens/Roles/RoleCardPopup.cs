using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A popup that deals roles from a deck onto cards, each of which costs a video.</summary>
public abstract class RoleCardPopup : UICanvas
{
    [Authored] public RoleChooserItem[] roleChooserItems = [];
    [Authored] public Button btNoThanks = null!;
    protected readonly List<Role> choosableRoles = [];

    protected static GameManager Game => GameManager.Instance;

    protected override void OnStart()
    {
        btNoThanks.OnClick.Add(this, DeclineUnlessLoading);
        foreach (var card in roleChooserItems)
            card.button.OnClick.Add(this, () => OnRoleChosen(card));
    }

    /// <summary>Puts a role drawn from what is left of the deck on each of the given cards.</summary>
    protected static void Deal(IEnumerable<RoleChooserItem> cards, Func<Role> draw)
    {
        foreach (var card in cards)
            card.Init(draw());
    }

    /// <summary>Runs once the video has paid and the popup has closed.</summary>
    protected abstract void OnVideoReward(Role role);

    protected abstract void OnClickBtnNoThanks();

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
