using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Offers the family roles in a scrolling row before a level. Declining leaves the role to chance.</summary>
public sealed class PopupChooseRole : RoleCardPopup
{
    private const float ScrollSeconds = 0.4f;
    private const float EndMargin = 0.01f;

    private static readonly Role[] Family = [Role.Baby, Role.Daddy, Role.Mommy, Role.Grandpa, Role.Grandma, Role.Police, Role.Sister];

    [Authored] public ScrollBar scrollbar = null!;
    [Authored] public Button arrowLeft = null!;
    [Authored] public Button arrowRight = null!;
    private Tween? currentTween;

    public override void Show(bool isShown, bool isHideMain = true)
    {
        base.Show(isShown, isHideMain);
        if (IsShow)
            Deal(Family);
    }

    protected override void OnStart()
    {
        base.OnStart();
        scrollbar.OnValueChanged.Add(this, OnScrollBarChangeValue);
        arrowLeft.OnClick.Add(this, () => Scroll(-1));
        arrowRight.OnClick.Add(this, () => Scroll(1));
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

    private void OnScrollBarChangeValue(float value)
    {
        arrowLeft.SceneObject.SetActive(value > EndMargin);
        arrowRight.SceneObject.SetActive(value < 1f - EndMargin);
    }

    private void Scroll(int step)
    {
        currentTween?.Kill();
        currentTween = scrollbar.TweenValue(MathF.Min((MathF.Ceiling(3f * scrollbar.Value) + step) / 4f, 1f), ScrollSeconds);
    }
}
