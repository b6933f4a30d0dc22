/*
 * Wraps a Raylib image in main memory, blank or captured, that can be pasted onto, captioned and
 * saved until Dispose unloads it.
 */
using Raylib_cs;

namespace Tiptoe.Desktop;

/// <summary>Pixels in memory, such as a photograph of the window.</summary>
public sealed class Picture : IDisposable
{
    private Image image;

    public Picture(Vector2 size) => image = Raylib.GenImageColor((int)size.X, (int)size.Y, Raylib_cs.Color.White);

    /// <summary>
    /// Takes ownership: Dispose unloads the image, so the caller must not.
    /// </summary>
    internal Picture(Image image) => this.image = image;

    public Vector2 Size => new(image.Width, image.Height);

    public void Paste(Picture other, Vector2 topLeft) =>
        Raylib.ImageDraw(ref image, other.image, new(Vector2.Zero, other.Size), new(topLeft, other.Size), Raylib_cs.Color.White);

    /// <summary>Writes a caption in the top left corner.</summary>
    public void Caption(string text) => Raylib.ImageDrawText(ref image, text, 6, 4, 20, Raylib_cs.Color.Black);

    public void Save(string path)
    {
        // The path is made full first, so that a bare file name yields the current folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Raylib reports failure only by its result.
        if (!Raylib.ExportImage(image, path))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose() => Raylib.UnloadImage(image);
}
