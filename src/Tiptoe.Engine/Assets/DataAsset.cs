namespace Tiptoe.Engine.Assets;

/// <summary>
/// A table that a designer tunes: a YAML file whose "type" names the class. Everything that refers to it shares one instance.
/// </summary>
public abstract class DataAsset
{
    /// <summary>The asset's path, such as "data/roles/baby"; empty for one written in place or made by code.</summary>
    public string AssetPath { get; internal set; } = "";

    public override string ToString() => AssetPath.Length > 0 ? AssetPath : GetType().Name;

    /// <summary>
    /// Checks and derives once the members are set. An <see cref="InvalidDataException"/> is reported with file and line.
    /// </summary>
    protected internal virtual void OnLoaded()
    {
    }
}
