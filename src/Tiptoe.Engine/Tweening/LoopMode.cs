namespace Tiptoe.Engine.Tweening;

/// <summary>How a looped tween gets from one pass to the next.</summary>
public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
