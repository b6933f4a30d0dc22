using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>The panel that shows enemies through walls for ten seconds, counting them down on its face.</summary>
public sealed class EyeBonus : Bonus
{
    private const float VisionSeconds = 10f;

    private static readonly Color InUseTint = new(0.2f, 0.2f, 0.2f);

    [Authored] private Image imgIcon = null!;
    [Authored] private Label txtTime = null!;
    [Authored] private RenderSettings defaultAsset = null!;
    [Authored] private RenderSettings eyeAsset = null!;

    private bool isActive;

    public override string GetId() => "Eye";

    public void SetActive(bool isOn)
    {
        if (isOn == isActive)
            return;

        isActive = isOn;
        RenderSettings.Active = isOn ? eyeAsset : defaultAsset;
    }

    public override void OnOffer() => Show();

    public override void Show()
    {
        base.Show();
        SetupAds();
        ShowInUse(false);
    }

    public override void Apply()
    {
        SetActive(true);
        StartRoutine(CountDown());
        VideoMark.SetActive(false);
        ShowInUse(true);
    }

    public override void OnEnd()
    {
        if (isActive)
        {
            StopAllRoutines();

            // Through the flag, not around it: a flag left on would make the next use find the vision already on, and show none.
            SetActive(false);
        }

        Hide();
    }

    private void ShowInUse(bool isInUse)
    {
        imgIcon.Color = isInUse ? InUseTint : Color.White;
        txtTime.SceneObject.SetActive(isInUse);
        button.Interactable = !isInUse;
    }

    private IEnumerable<Wait> CountDown()
    {
        for (var time = VisionSeconds; time > 0f; time -= Time.Delta)
        {
            txtTime.Format("{0}", Maths.RoundToInt(time));
            yield return Wait.NextFrame;
        }

        SetActive(false);
        Show();
    }
}
