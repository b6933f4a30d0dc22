using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>The two arrows beside a scrolling row. Each glides the row a step its way, and hides when that end is reached.</summary>
internal static class ScrollArrows
{
    private const float GlideSeconds = 0.4f;
    private const float EndMargin = 0.01f;

    /// <param name="owner">The arrows work for as long as it lives.</param>
    /// <param name="bar">The row's position.</param>
    /// <param name="left">Steps by -1.</param>
    /// <param name="right">Steps by 1.</param>
    /// <param name="destination">Where a step leads from a position.</param>
    public static void Bind(Component owner, ScrollBar bar, Button left, Button right, Func<float, int, float> destination)
    {
        Tween? glide = null;
        left.OnClick.Add(owner, () => Step(-1));
        right.OnClick.Add(owner, () => Step(1));
        bar.OnValueChanged.Add(owner, OnScrollBarChangeValue);

        void OnScrollBarChangeValue(float value)
        {
            left.SceneObject.SetActive(value > EndMargin);
            right.SceneObject.SetActive(value < 1f - EndMargin);
        }

        void Step(int direction)
        {
            glide?.Kill();
            glide = bar.TweenValue(Maths.Clamp01(destination(bar.Value, direction)), GlideSeconds);
        }
    }
}
