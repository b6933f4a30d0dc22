/*
 * Turns text into notes placed on numbered steps. Parse walks the tokens once, with Steps as the
 * position of the next note and finally the length of the whole, rests included. Hold compares
 * against Steps, so it must run before the count goes up.
 */
namespace Tiptoe.Engine.Audio;

/// <summary>
/// Notes on an even grid, such as "C4 E4+G4 . Bb3 _ |": "+" makes a chord, "." rests, "_" holds, "x" is an unpitched hit.
/// </summary>
public sealed class Melody
{
    private const string Semitones = "C D EF G A B";

    private readonly List<Note> notes = [];

    public int Steps { get; private set; }

    internal IReadOnlyList<Note> Notes => notes;

    public static Melody Parse(string text)
    {
        var melody = new Melody();
        foreach (var token in text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "_")
                melody.Hold();
            else if (token != ".")
                melody.notes.AddRange(token.Split('+').Select(name => new Note(melody.Steps, 1, name == "x" ? null : Frequency(name))));
            melody.Steps++;
        }

        return melody;
    }

    private static float Frequency(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var accidental, >= '0' and <= '8' and var octave])
            throw new InvalidDataException($"'{name}' is not a note; expected one like C4, F#3 or Bb5");

        var shift = accidental switch { "#" => 1, "b" => -1, _ => 0 };
        // Places in Semitones are distances from C: C4 gives 0 + 0 + 0 - 9 = -9, about 261.6 Hz.
        var aboveA4 = (octave - '4') * 12 + Semitones.IndexOf(letter) + shift - Semitones.IndexOf('A');
        return 440f * MathF.Pow(2f, aboveA4 / 12f);
    }

    /// <summary>
    /// Lengthens the notes that end exactly at this step, so a chord grows together and a hold
    /// after a rest does nothing.
    /// </summary>
    private void Hold()
    {
        for (var i = 0; i < notes.Count; i++)
        {
            if (notes[i].Step + notes[i].Steps == Steps)
                notes[i] = notes[i] with { Steps = notes[i].Steps + 1 };
        }
    }

    internal readonly record struct Note(int Step, int Steps, float? Frequency);
}
