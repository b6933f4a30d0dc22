using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Returns an effect to the pool when its last particle has gone.</summary>
public sealed class AutoDestructorFX : Component, IParticleStopListener
{
    public void OnParticlesStopped() => SimplePool.Despawn(SceneObject);
}
