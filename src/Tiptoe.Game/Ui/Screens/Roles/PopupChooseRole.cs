using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Offers the family roles in a scrolling row before a level. Declining leaves the role to chance.</summary>
public sealed class PopupChooseRole : RoleCardPopup
{
    private static readonly Role[] Family = [Role.Baby, Role.Daddy, Role.Mommy, Role.Grandpa, Role.Grandma, Role.Police, Role.Sister];

    [Authored] public ScrollBar scrollbar = null!;
    [Authored] public Button arrowLeft = null!;
    [Authored] public Button arrowRight = null!;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        if (IsShow)
            Deal(roleChooserItems.Take(Family.Length), GetChoosableRole);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ScrollArrows.Bind(this, scrollbar, arrowLeft, arrowRight, StopBeside);
    }

    protected override void OnVideoReward(Role role)
    {
        if (Game.IsLevelLoading)
            return;

        LevelManager.Instance.isForcePlayerRole = true;
        LevelManager.Instance.playerRole = role;
        Game.GameStateController.ChangeState(GameState.SHOW_ROLE);
    }

    protected override void OnClickBtnNoThanks()
    {
        LevelManager.Instance.isForcePlayerRole = false;
        Game.GameStateController.ChangeState(GameState.SHOW_ROLE);
        OnBackPressed();
    }

    /// <summary>Draws without replacement, so one deal shows each family role once.</summary>
    private Role GetChoosableRole() => choosableRoles.TakeRandom(Family);

    /// <summary>Counts in thirds and stops on quarters: the row takes four presses to the right, and three back.</summary>
    private static float StopBeside(float position, int direction) => (MathF.Ceiling(3f * position) + direction) / 4f;
}
