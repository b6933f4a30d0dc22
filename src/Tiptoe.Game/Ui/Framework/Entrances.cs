using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Ui;

/// <summary>Ways for a control to make its entrance.</summary>
public static class Entrances
{
    /// <summary>Shrinks the control to nothing, where it cannot be pressed, and lets it grow back after a while.</summary>
    public static void GrowIn(this Component control, float duration, float after)
    {
        control.SceneObject.KillTweens();
        control.SceneObject.LocalScale = Vector3.Zero;
        control.SceneObject.TweenScale(1f, duration).After(after).Unscaled();
    }
}
