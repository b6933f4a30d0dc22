/*
 * Finds a picture's size from the fixed offsets of a PNG header or by walking a JPEG's segments,
 * and gives null for other formats, truncated headers and sides outside 1 to 16384.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tiptoe.Engine.Graphics;

/// <summary>Reads the size of a PNG or JPEG picture without decoding it.</summary>
internal static class ImageHeader
{
    private const int LongestSide = 16384;

    public static Vector2? ReadSize(ReadOnlySpan<byte> file) => file switch
    {
        [0x89, (byte)'P', (byte)'N', (byte)'G', ..] and { Length: >= 24 } =>
            Checked(ReadInt32BigEndian(file[16..]), ReadInt32BigEndian(file[20..])),
        [0xFF, 0xD8, .. var segments] => ReadJpegSize(segments),
        _ => null,
    };

    private static Vector2? ReadJpegSize(ReadOnlySpan<byte> segments)
    {
        while (segments is [0xFF, var marker, ..] and { Length: >= 9 })
        {
            var startsFrame = marker is 0xC0 or 0xC1 or 0xC2;
            if (startsFrame)
                return Checked(ReadUInt16BigEndian(segments[7..]), ReadUInt16BigEndian(segments[5..]));

            // The stored length counts its own two bytes but not the two of the marker: 16 means a
            // step of 18. Min turns a segment that overruns the data into an empty rest, which
            // ends the loop.
            segments = segments[Math.Min(2 + ReadUInt16BigEndian(segments[2..]), segments.Length)..];
        }

        return null;
    }

    private static Vector2? Checked(int width, int height) =>
        width is > 0 and <= LongestSide && height is > 0 and <= LongestSide ? new(width, height) : null;
}
