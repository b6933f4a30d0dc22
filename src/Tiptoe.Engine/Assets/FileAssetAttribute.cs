namespace Tiptoe.Engine.Assets;

/// <summary>Marks an asset class whose file is not YAML. It has a constructor that takes the <see cref="AssetFile"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FileAssetAttribute(string extension) : Attribute
{
    /// <summary>The file's ending with its dot, such as ".svg".</summary>
    public string Extension { get; } = extension;
}
