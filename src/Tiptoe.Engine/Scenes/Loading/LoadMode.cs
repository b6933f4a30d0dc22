namespace Tiptoe.Engine.Scenes;

/// <summary>What a scene load does with the scenes that are loaded already.</summary>
public enum LoadMode
{
    /// <summary>Unloads every scene, sparing the objects kept across scenes, and becomes the active scene.</summary>
    Replace,
    Additive,
}
