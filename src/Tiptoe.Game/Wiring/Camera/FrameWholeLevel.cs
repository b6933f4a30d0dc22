using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Centres the top-down camera on its object over the level, and widens it until the whole map shows.</summary>
public sealed class FrameWholeLevel : Component
{
    [Authored] private float margin = 6f;

    protected override void OnEnable()
    {
        Position = LevelManager.Instance.MapCenter with { Y = Position.Y };
        SceneObject.Require<Camera>().OrthographicSize = LevelManager.Instance.MapSize / 2f + margin;
    }
}
