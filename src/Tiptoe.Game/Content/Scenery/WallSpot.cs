using System.Globalization;

namespace Tiptoe.Game.Content;

/// <summary>A place on a wall, written "south", "south 4" or "south 4 8": the side, a world coordinate, a width.</summary>
public sealed record WallSpot(Compass Side, float? At, float? Width)
{
    public static WallSpot Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is < 1 or > 3 || !Enum.TryParse<Compass>(words[0], ignoreCase: true, out var side) || !Enum.IsDefined(side))
            throw Malformed();
        return new(side, Number(1), Number(2));

        float? Number(int index) => index >= words.Length ? null
            : float.TryParse(words[index], CultureInfo.InvariantCulture, out var number) ? number
            : throw Malformed();

        InvalidDataException Malformed() => new($"'{text}' is no place on a wall; expected a side, then perhaps a coordinate and a width");
    }
}
