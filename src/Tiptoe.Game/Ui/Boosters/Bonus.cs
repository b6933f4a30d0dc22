using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A booster offer that slides in before play and after a revive, and out at the end. Only its first use is free.</summary>
public abstract class Bonus : Component
{
    private const float SlideSeconds = 0.3f;

    [Authored] protected Button button = null!;
    [Authored] private float hideX = 300f;
    [Authored] private float showX = 100f;

    protected SceneObject VideoMark => SceneObject.Children[0];

    public abstract string GetId();

    public abstract void Apply();

    /// <summary>Play is about to begin or to resume.</summary>
    public virtual void OnOffer() => Show();

    public virtual void OnEnd() => Hide();

    public virtual void Show() => Slide(showX, Ease.OutBack, isOffered: true);

    public void Hide() => Slide(hideX, Ease.InBack, isOffered: false);

    public bool IsAds() => PlayerDataManager.Instance.GetBonus(GetId());

    public void SetAds() => PlayerDataManager.Instance.SetBonus(GetId());

    public void SetupAds() => VideoMark.SetActive(IsAds());

    public void OnClickBtn()
    {
        if (IsAds())
        {
            VideoRequest.Direct(Helper.video_reward_revive, ApplyAfterVideo);
            SoundManager.Instance.PlaySoundButton();
            return;
        }

        Apply();
        SetAds();
        SetupAds();
    }

    public void AddAction()
    {
        var machine = GameManager.Instance.GameStateController;
        machine.prepareStartGameState.AddAction(new BonusPreStart(machine.prepareStartGameState, this));
        machine.reviveGameState.AddAction(new BonusPreStart(machine.reviveGameState, this));
        machine.endGameState.AddAction(new BonusEndGame(machine.endGameState, this));
    }

    protected override void OnStart()
    {
        button.OnClick.Add(this, OnClickBtn);
        AddAction();

        // Quitting ends a level without passing through the end state.
        GameManager.Instance.OnLevelEnd.Add(this, _ => OnEnd());
        SetupAds();
        Hide();
    }

    private void ApplyAfterVideo()
    {
        Apply();
        Joystick.Instance?.Reset();
    }

    private void Slide(float x, Ease ease, bool isOffered)
    {
        button.Interactable = isOffered;
        var rect = SceneObject.Require<Widget>();
        rect.KillTweens();
        rect.TweenAnchoredPosition(rect.AnchoredPosition with { X = x }, SlideSeconds).Eased(ease);
    }

    private sealed class BonusPreStart(FSMState owner, Bonus bonus) : FSMAction(owner)
    {
        public override void OnEnter() => bonus.OnOffer();
    }

    private sealed class BonusEndGame(FSMState owner, Bonus bonus) : FSMAction(owner)
    {
        public override void OnEnter() => bonus.OnEnd();
    }
}
