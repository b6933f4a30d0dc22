namespace Tiptoe.Engine.Timing;

/// <summary>What ends a <see cref="Wait"/>.</summary>
internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    EndOfFrame,
}
