using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Removes its object once the player is past some level, as when an early level comes round again.</summary>
public sealed class LevelOnly : Component
{
    [Authored] private int maxLevel;

    protected override void OnStart()
    {
        if (GameManager.Instance.DataLevel.DisplayLevel > maxLevel)
            SceneObject.Destroy();
    }
}
