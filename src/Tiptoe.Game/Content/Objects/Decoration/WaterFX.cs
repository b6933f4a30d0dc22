/*
 * Spawns a copy of FX, unrotated, at the position of each collider that enters, whoever it belongs
 * to.
 */
using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Content;

/// <summary>Splashes where anything enters the water.</summary>
public sealed class WaterFX : Component, ITriggerListener
{
    [Authored] private SceneObject FX = null!;

    public void OnTriggerEnter(Collider other) => FX.Instantiate(other.Position, Quaternion.Identity, SceneObject);
}
