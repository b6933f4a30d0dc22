using System.Globalization;
using System.Xml;

namespace Tiptoe.Engine.Graphics;

/// <summary>Any picture: an SVG asset, an image file's bytes, raw pixels, or what a camera sees.</summary>
[FileAsset(".svg")]
public sealed class Sprite : ISharedAsset
{
    public Sprite(AssetFile file)
    {
        File = file;
        Size = ReadSvgSize(file.FullPath);
    }

    private Sprite(Vector2 size) => Size = size;

    /// <summary>The natural width and height; for an SVG, its own width and height or, without them, those of its view box.</summary>
    public Vector2 Size { get; }

    public AssetFile? File { get; }

    /// <summary>The contents of a PNG or JPEG file.</summary>
    public byte[]? Encoded { get; private init; }

    /// <summary>Four bytes a pixel, red first, top row first. Call <see cref="MarkChanged"/> after writing to them.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>A camera draws this picture anew every frame.</summary>
    public bool IsCameraTarget { get; private init; }

    public int Version { get; private set; }

    /// <summary>The picture in a PNG or JPEG file's bytes, or null if they are neither.</summary>
    public static Sprite? FromEncoded(byte[] bytes) => ImageHeader.ReadSize(bytes) is { } size ? new(size) { Encoded = bytes } : null;

    public static Sprite Blank(int width, int height) => new(new Vector2(width, height)) { Pixels = new byte[width * height * 4] };

    public void MarkChanged() => Version++;

    public override string ToString() => File?.AssetPath ?? nameof(Sprite);

    internal static Sprite ForCamera(Vector2 size) => new(size) { IsCameraTarget = true };

    private static Vector2 ReadSvgSize(string path)
    {
        try
        {
            using var reader = XmlReader.Create(path);
            reader.MoveToContent();
            var numbers = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var box = numbers is [_, _, var width, var height]
                ? new Vector2(ParseLength(width), ParseLength(height))
                : throw new InvalidDataException($"{path}: expected a viewBox of four numbers");
            return (reader.GetAttribute("width"), reader.GetAttribute("height")) is ({ } shownWidth, { } shownHeight)
                ? new(ParseLength(shownWidth), ParseLength(shownHeight))
                : box;
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    // The size a picture shows at is given in canvas units, which an SVG may call pixels.
    private static float ParseLength(string text) =>
        float.Parse(text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text, CultureInfo.InvariantCulture);
}
