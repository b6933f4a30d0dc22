using Tiptoe.Engine.Graphics;

namespace Tiptoe.Game.Content;

/// <summary>What a collect quest asks for, and how many.</summary>
public sealed class CollectQuestContent : DataAsset
{
    [Authored] public string contentTitle = "";
    [Authored] public Sprite iconItem = null!;
    [Authored] public SceneObject itemPfb = null!;
    [Authored] public int MinSpawnNumber;
    [Authored] public int MaxSpawnNumber;
}
