using System.Text.Json;

namespace Tiptoe.Game.Services;

/// <summary>The promotion server's answer.</summary>
public sealed record AppPromotion
{
    public IReadOnlyList<PromotionConfig?>? App { get; init; }

    /// <summary>The answer in a JSON text, or null if the text is none.</summary>
    public static AppPromotion? TryParse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AppPromotion>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
