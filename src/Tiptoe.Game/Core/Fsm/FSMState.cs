/*
 * Keeps a state's actions and event table for its machine. FSM walks the actions by position for
 * each hook, so the order of adding is the order of running.
 */
namespace Tiptoe.Game.Core;

/// <summary>A state of an <see cref="FSM"/>: its actions in order, and where each event leads.</summary>
public sealed class FSMState(int id, FSM owner)
{
    private readonly Dictionary<int, FSMState> transitionMap = [];
    private readonly List<FSMAction> actions = [];

    public int GetId() => id;

    /// <summary>
    /// The first destination for an event stays; a duplicate is logged, not thrown.
    /// </summary>
    public void AddTransition(int eventId, FSMState destinationState)
    {
        if (!transitionMap.TryAdd(eventId, destinationState))
            Log.Error(new InvalidOperationException($"state {id} already contains transition for {eventId}"), owner.Name);
    }

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }

        // A foreign owner only draws a warning; the action is added all the same.
        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
    }

    public bool RemoveAction(FSMAction action) => actions.Remove(action);

    public IReadOnlyList<FSMAction> GetActions() => actions;

    /// <summary>
    /// The machine looks the event up in its current state, which need not be this one.
    /// </summary>
    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
