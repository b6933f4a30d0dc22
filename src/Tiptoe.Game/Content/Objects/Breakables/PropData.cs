namespace Tiptoe.Game.Content;

/// <summary>A list of things to be disguised as.</summary>
public sealed class PropData : DataAsset
{
    [Authored] public SceneObject[] PropObjects = [];
}
