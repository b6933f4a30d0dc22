namespace Tiptoe.Game.Characters;

/// <summary>One frame in every few, drawn at random so that the searches of many bots do not all fall on the same frame.</summary>
internal sealed class FrameSlot(int period)
{
    private readonly int updateFrame = Rng.Range(0, period);

    public bool IsNow => Time.FrameCount % period == updateFrame;
}
