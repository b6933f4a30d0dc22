using Tiptoe.Engine.Tweening;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The throb and tick of a clock that is running out.</summary>
internal static class OverTimeEffect
{
    public static void Play(Label clock)
    {
        clock.SceneObject.KillTweens(complete: true);
        clock.SceneObject.PunchScale(new(1.2f), duration: 0.2f, vibrato: 5);
        SoundManager.Instance.PlaySoundOverTime();
    }
}
