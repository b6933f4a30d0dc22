namespace Tiptoe.Engine.Scenes;

/// <summary>Something that lives in a scene and can be destroyed: a scene object or a component.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    /// <summary>True once destruction has taken effect. Listeners, tweens and calls that it owned never run again.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame; until then it works as before.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            World.Current.Lifecycle.DestroyAtEndOfFrame(this);
    }

    public abstract void DestroyNow();
}
