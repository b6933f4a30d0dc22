namespace Tiptoe.Engine.Timing;

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
