namespace Tiptoe.Game.Ui;

/// <summary>The clock of the hand that points at a booster which the player has never tried.</summary>
internal static class Suggestion
{
    /// <summary>The vision hand first shows a minute after its button is switched on.</summary>
    public const float VisionClockStart = -15f;

    /// <summary>The magazine hand first shows half a minute after its button is switched on.</summary>
    public const float MagazineClockStart = 15f;

    private const float Period = 45f;

    /// <summary>Runs the clock on by a frame and shows the hand each time it passes a period.</summary>
    public static void Tick(ref float clock, SceneObject hand)
    {
        clock += Time.Delta;
        if (clock <= Period)
            return;

        clock -= Period;
        hand.SetActive(true);
    }
}
