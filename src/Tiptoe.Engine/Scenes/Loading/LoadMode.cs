namespace Tiptoe.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Unloads every scene, sparing the objects kept across scenes, and becomes the active scene.</summary>
    Replace,
    Additive,
}
