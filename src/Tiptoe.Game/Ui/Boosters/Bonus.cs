/*
 * Slides a booster's button in and out and settles whether a click is free or costs a video.
 * OnStart ties the offer to the game's state machine: entering the prepare or revive state calls
 * OnOffer, entering the end state calls OnEnd, and the subclass shows or hides itself there. A
 * click leads to the subclass's Apply, at once while the stored flag is unset, and after the video
 * once it is set.
 */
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

    private Widget rectTransform = null!;
    private bool isAds;

    /// <summary>
    /// Taken by position, so the mark has to stay the first child of this object.
    /// </summary>
    protected SceneObject VideoMark => SceneObject.Children[0];

    public abstract string GetId();

    public abstract void Apply();

    /// <summary>Play is about to begin or to resume. Not named OnStart, which is every component's first-frame hook.</summary>
    public abstract void OnOffer();

    /// <summary>The level is over.</summary>
    public abstract void OnEnd();

    public virtual void Show() => Slide(showX, Ease.OutBack);

    public void Hide() => Slide(hideX, Ease.InBack);

    public bool IsAds() => PlayerDataManager.Instance.GetBonus(GetId());

    public void SetAds() => PlayerDataManager.Instance.SetBonus(GetId());

    /// <summary>
    /// Copies the stored flag into isAds, which is what a click reads; a change through SetAds does
    /// not reach clicks until this runs.
    /// </summary>
    public void SetupAds()
    {
        isAds = IsAds();
        VideoMark.SetActive(isAds);
    }

    public void OnClickBtn()
    {
        if (isAds)
        {
            VideoRequest.Direct(Helper.video_reward_revive, ApplyAfterVideo);
            SoundManager.Instance.PlaySoundButton();
            return;
        }

        Apply();
        // Spends the free use: the flag is stored first and then read back, so the next click
        // takes the video branch.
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
        // Has to come before Hide, which slides this widget.
        rectTransform = SceneObject.Require<Widget>();
        button.OnClick.Add(this, OnClickBtn);
        AddAction();
        SetupAds();
        Hide();
    }

    private void ApplyAfterVideo()
    {
        Apply();
        Joystick.Instance?.Reset();
    }

    private void Slide(float x, Ease ease) =>
        rectTransform.TweenAnchoredPosition(rectTransform.AnchoredPosition with { X = x }, SlideSeconds).Eased(ease);

    private sealed class BonusPreStart(FSMState owner, Bonus bonus) : FSMAction(owner)
    {
        public override void OnEnter() => bonus.OnOffer();
    }

    private sealed class BonusEndGame(FSMState owner, Bonus bonus) : FSMAction(owner)
    {
        public override void OnEnter() => bonus.OnEnd();
    }
}
