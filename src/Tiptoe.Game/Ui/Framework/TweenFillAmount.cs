using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>Fills the image on its object from empty over some time. Switching it off leaves the image full.</summary>
public sealed class TweenFillAmount : Component
{
    private Image Img => field ??= SceneObject.Require<Image>();

    public void Tween(float duration) => StartRoutine(Fill(duration));

    protected override void OnDisable()
    {
        StopAllRoutines();
        Img.FillAmount = 1f;
    }

    private IEnumerable<Wait> Fill(float duration)
    {
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            Img.FillAmount = elapsed / duration;
            yield return Wait.NextFrame;
        }

        Img.FillAmount = 1f;
    }
}
