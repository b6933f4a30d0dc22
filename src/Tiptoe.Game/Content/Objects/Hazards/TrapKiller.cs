using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>An electric trap. It shocks any character, and costs the player the level.</summary>
public sealed class TrapKiller : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.IsCharacter && other.SceneObject.Get<Character>() is { IsFreeze: false } victim)
        {
            victim.ElectricShock();
            if (victim.SceneObject.Get<RigidBody>() is { } body)
                Toss.Soon(body, other.SceneObject);
        }

        if (other.IsPlayer)
            LevelManager.Instance.EndGame(LevelResult.Lose);
    }
}
