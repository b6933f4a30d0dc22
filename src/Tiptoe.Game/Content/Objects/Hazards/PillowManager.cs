using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>The pillow beside a sleeping captive. The player's goes away with a revive.</summary>
public sealed class PillowManager : Component
{
    public Character? Owner { get; set; }

    protected override void OnStart()
    {
        if (Owner is { IsPlayer: true })
            EventBroker.Instance.OnReviveLevel.Add(this, SceneObject.Destroy);
    }
}
