namespace Tiptoe.Game.Core;

/// <summary>Something that a state does. Override the hooks that it needs.</summary>
public abstract class FSMAction(FSMState owner)
{
    public FSMState GetOwner() => owner;

    public virtual void OnEnter()
    {
    }

    public virtual void OnUpdate()
    {
    }

    public virtual void OnLateUpdate()
    {
    }

    public virtual void OnFixedUpdate()
    {
    }

    /// <summary>Must not change the state.</summary>
    public virtual void OnExit()
    {
    }
}
