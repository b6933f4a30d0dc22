/*
 * Reads the whole file once, in the constructor, and keeps the height of capitals and an advance
 * for each mapped character. Table finds a table by its tag, Word and Long read big-endian numbers
 * at byte offsets, and ReadCharacterMap pairs characters with glyphs. Later queries need only the
 * dictionary.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tiptoe.Engine.Widgets;

/// <summary>The measurements of a TrueType face, as fractions of the font size: enough to lay text out with no window.</summary>
[FileAsset(".ttf")]
public sealed class Font : ISharedAsset
{
    private const char Fallback = '?';

    private readonly byte[] bytes;
    private readonly Dictionary<char, float> advances = [];

    public Font(AssetFile file)
    {
        File = file;
        bytes = System.IO.File.ReadAllBytes(file.FullPath);
        // A float, so that the divisions below give fractions: 500 of 1000 units is 0.5.
        float unitsPerEm = Word(Table("head") + 18);
        CapHeight = Word(Table("OS/2") + 88) / unitsPerEm;
        var (metrics, lastMetric) = (Table("hmtx"), Word(Table("hhea") + 34) - 1);
        // Glyphs beyond the last full metric share its advance: with three metrics, glyph 7 reads
        // entry 2.
        foreach (var (character, glyph) in ReadCharacterMap())
            advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
    }

    public AssetFile File { get; }
    public float CapHeight { get; }

    /// <summary>The character itself, or a question mark if the face lacks it.</summary>
    public char Drawable(char character) => advances.ContainsKey(character) ? character : Fallback;

    public float Advance(char character) => advances[Drawable(character)];

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));

    private int Table(string tag)
    {
        // The directory starts at byte 12 with 16 bytes an entry, and the number of entries is at
        // byte 4.
        for (int entry = 12, end = entry + 16 * Word(4); entry < end; entry += 16)
        {
            if (Encoding.ASCII.GetString(bytes, entry, 4) == tag)
                return Long(entry + 8);
        }

        throw new InvalidDataException($"The font has no '{tag}' table.");
    }

    // Reads the segmented map (format 4), which covers every character that fits in a char.
    private IEnumerable<(char Character, int Glyph)> ReadCharacterMap()
    {
        var maps = Table("cmap");
        // Offsets in the records count from the start of cmap. First throws if the face has no
        // format 4 map.
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(start => Word(start) == 4);
        // The length in bytes of each of the parallel arrays, at two bytes a segment.
        var stride = Word(map + 6);
        for (var ends = map + 14; ends < map + 14 + stride; ends += 2)
        {
            // Two bytes of padding follow the end codes: with three segments the stride is 6 and a
            // start lies 8 bytes after its end.
            var (starts, deltas, ranges) = (ends + 2 + stride, ends + 2 + 2 * stride, ends + 2 + 3 * stride);
            // The code is an int, so the loop can pass 65535 and stop.
            for (var code = Word(starts); code <= Word(ends); code++)
            {
                // A range offset counts from its own place in the file; 0 means that the code
                // itself is the index.
                var index = Word(ranges) == 0 ? code : Word(ranges + Word(ranges) + 2 * (code - Word(starts)));
                // The sum wraps at 65536: code 65 with delta 65507 gives glyph 36. Glyph 0 means
                // missing and is left out, so that Drawable falls back.
                var glyph = index == 0 ? 0 : (ushort)(index + Word(deltas));
                if (glyph != 0)
                    yield return ((char)code, glyph);
            }
        }
    }
}
