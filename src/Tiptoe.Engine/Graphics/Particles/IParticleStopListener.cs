namespace Tiptoe.Engine.Graphics;

/// <summary>A component that is told when the particle system on its object has stopped and its last particle is gone.</summary>
public interface IParticleStopListener
{
    void OnParticlesStopped();
}
