namespace Tiptoe.Game.Ui;

/// <summary>The hand that points at a booster which the player has never tried.</summary>
internal static class Suggestion
{
    /// <summary>Hides the hand and, if it is wanted, shows it once the button has been on screen for some time without a break.</summary>
    public static void SuggestAfter(this Component button, SceneObject? hand, float seconds, bool showSuggestion)
    {
        hand?.SetActive(false);
        if (hand != null && showSuggestion)
            button.StartRoutine(ShowAfter(hand, seconds));
    }

    private static IEnumerable<Wait> ShowAfter(SceneObject hand, float seconds)
    {
        yield return Wait.Seconds(seconds);
        hand.SetActive(true);
    }
}
