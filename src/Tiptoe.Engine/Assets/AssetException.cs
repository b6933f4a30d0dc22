namespace Tiptoe.Engine.Assets;

/// <summary>A fault in an asset. The message begins with the file and line.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
