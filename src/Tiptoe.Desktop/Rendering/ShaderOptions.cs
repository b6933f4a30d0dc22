namespace Tiptoe.Desktop.Rendering;

/// <summary>The parts of the surface shader. Each mix is compiled by itself, since a software renderer pays for every branch.</summary>
[Flags]
internal enum ShaderOptions
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Glazed = 4,
    Plain = 8,
    Faceted = 16,
}
