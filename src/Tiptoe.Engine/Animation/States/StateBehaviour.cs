namespace Tiptoe.Engine.Animation;

/// <summary>Logic that a controller attaches to a state. Every animator runs its own copy.</summary>
public abstract class StateBehaviour
{
    /// <summary>Runs when the animator starts or restarts its controller.</summary>
    public virtual void OnEnable()
    {
    }

    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
    }

    /// <summary>Runs when the animator lets go of its controller: it is given another, or its object is switched off.</summary>
    public virtual void OnDisable()
    {
    }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
