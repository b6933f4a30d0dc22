using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tiptoe.Game.Core;

/// <summary>A date and time as records store it, in whole seconds. The order of the members is the stored order.</summary>
[method: JsonConstructor]
public sealed record SerializeDateTime(
    [property: JsonPropertyName("day")] int Day,
    [property: JsonPropertyName("month")] int Month,
    [property: JsonPropertyName("year")] int Year,
    [property: JsonPropertyName("second")] int Second,
    [property: JsonPropertyName("minute")] int Minute,
    [property: JsonPropertyName("hour")] int Hour)
{
    public SerializeDateTime(DateTime time) : this(time.Day, time.Month, time.Year, time.Second, time.Minute, time.Hour)
    {
    }

    /// <summary>The date and time; the earliest there is, if the stored parts make none.</summary>
    public DateTime ToDatetime() =>
        DateTime.TryParse($"{Year:0000}-{Month:00}-{Day:00}T{Hour:00}:{Minute:00}:{Second:00}", out var time) ? time : DateTime.MinValue;

    public override string ToString() => JsonSerializer.Serialize(this);
}
