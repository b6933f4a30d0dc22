using Tiptoe.Engine.Tweening;

namespace Tiptoe.Engine.Widgets;

/// <summary>Springs its object up to full size whenever it appears, also during a pause.</summary>
public sealed class PopIn : Component
{
    [Authored] private float from = 0.75f;
    [Authored] private float duration = 0.25f;
    private Vector3 restingScale;
    private Tween? tween;

    protected override void OnEnable()
    {
        restingScale = SceneObject.LocalScale;
        SceneObject.LocalScale = restingScale * from;
        tween = SceneObject.TweenScale(restingScale, duration).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDisable() => tween?.Kill(complete: true);
}
