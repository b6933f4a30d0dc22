namespace Tiptoe.Engine.Tweening;

/// <summary>After <see cref="Linear"/>, each family comes as in, out and in-out; <see cref="Easing"/> relies on that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
}
