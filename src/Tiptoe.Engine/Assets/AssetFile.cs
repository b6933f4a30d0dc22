namespace Tiptoe.Engine.Assets;

/// <summary>An asset's file, once it has been found.</summary>
/// <param name="AssetPath">The path that assets use: relative to the asset folder, without the file's ending.</param>
/// <param name="FullPath">Where the file lies on disk.</param>
public sealed record AssetFile(string AssetPath, string FullPath);
