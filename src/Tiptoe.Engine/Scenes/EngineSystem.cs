namespace Tiptoe.Engine.Scenes;

/// <summary>
/// State that belongs to one world and is stepped with it. <see cref="World.System{T}"/> makes it on first use;
/// it is disposed with the world if it is <see cref="IDisposable"/>.
/// </summary>
public abstract class EngineSystem
{
    protected internal virtual FramePhase Phase => FramePhase.Presentation;

    protected internal virtual void Step()
    {
    }
}
