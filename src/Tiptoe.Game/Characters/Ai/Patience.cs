namespace Tiptoe.Game.Characters;

/// <summary>A random allowance of time that is spent frame by frame, and drawn anew when it runs out.</summary>
internal sealed class Patience((float Min, float Max) first, (float Min, float Max) later)
{
    private float left = Rng.Range(first.Min, first.Max);

    public bool RunsOut()
    {
        left -= Time.Delta;
        if (left > 0f)
            return false;

        left = Rng.Range(later.Min, later.Max);
        return true;
    }
}
