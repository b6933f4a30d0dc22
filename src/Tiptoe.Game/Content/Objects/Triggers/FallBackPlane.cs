using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A zone under the map: the player who falls into it loses.</summary>
public sealed class FallBackPlane : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            LevelManager.Instance.EndGame(LevelResult.Lose);
    }
}
