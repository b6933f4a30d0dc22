/*
 * Builds each tween from a getter and a setter handed to Tweens.To, along with the target, the end
 * value and the duration. The setters write through the parts' own properties, so any limits these
 * keep hold during the tween too.
 */
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Engine.Widgets;

/// <summary>Tweens of widgets. The component that they are called on is their target.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// Only the alpha is replaced in the colour as it is now, so a tint changed meanwhile survives.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float to, float duration) =>
        Tweens.To(graphic, () => graphic.Color.A, alpha => graphic.Color = graphic.Color with { A = alpha }, to, duration);

    public static Tween TweenFade(this CanvasGroup group, float to, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, duration);

    /// <summary>
    /// FillAmount clamps to 0 to 1, which cuts off any overshoot.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tweens.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, duration);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float duration) =>
        Tweens.To(widget, () => widget.AnchoredPosition, position => widget.AnchoredPosition = position, to, duration);

    /// <summary>
    /// X is read anew at each step, so something else may move the widget sideways meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this Widget widget, float to, float duration) => Tweens.To(
        widget, () => widget.AnchoredPosition.Y, y => widget.AnchoredPosition = widget.AnchoredPosition with { Y = y }, to, duration);

    public static Tween TweenValue(this ScrollBar bar, float to, float duration) =>
        Tweens.To(bar, () => bar.Value, value => bar.Value = value, to, duration);
}
