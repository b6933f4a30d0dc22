/*
 * Keeps two separate stored numbers, one for having asked and one for the answer, so marking the
 * question as asked does not settle consent.
 */
using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Services;

/// <summary>The stored answer to the question about personalised ads.</summary>
public static class Consent
{
    private const string AskedKey = "showGDPR";
    private const string AnswerKey = "agreeGDPR";
    private const int Agreed = 1;
    private const int Declined = 2;

    public static bool WasAsked => SettingsStore.Current.GetInt(AskedKey) == 1;

    /// <summary>Silence is no consent.</summary>
    public static bool IsGiven => SettingsStore.Current.GetInt(AnswerKey) == Agreed;

    public static void MarkAsked() => SettingsStore.Current.SetInt(AskedKey, 1);

    /// <summary>
    /// Leaves the asked mark alone; MarkAsked sets that.
    /// </summary>
    public static void Answer(bool agrees) => SettingsStore.Current.SetInt(AnswerKey, agrees ? Agreed : Declined);
}
