namespace Tiptoe.Game.Core;

/// <summary>
/// A finite-state machine whose states run lists of actions. It has no timer: its owner calls the three per-frame operations.
/// </summary>
public class FSM(string name)
{
    private readonly Dictionary<int, FSMState> stateMap = [];
    private FSMState? currentState;

    private delegate void StateActionProcessor(FSMAction action);

    public string Name => name;

    private FSMState Current => currentState ?? throw new InvalidOperationException($"FSM {name} has not been started.");

    /// <summary>Adds a state; answers null, with a warning, if the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        if (!stateMap.ContainsKey(id))
            return stateMap[id] = new(id, this);

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    /// <summary>Leaves the current state and enters another, or the same one again.</summary>
    public void ChangeToState(FSMState state)
    {
        Process(static action => action.OnExit());
        currentState = state;
        Process(static action => action.OnEnter());
    }

    public void Update() => Process(static action => action.OnUpdate());

    public void LateUpdate() => Process(static action => action.OnLateUpdate());

    public void FixedUpdate() => Process(static action => action.OnFixedUpdate());

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state {Current.GetId()} of FSM {name} has no transition for event {eventId}");
    }

    public FSMState? ResolveTransition(int eventId) => Current.GetTransition(eventId);

    public int GetCurrentState() => Current.GetId();

    // Walks by position, because hooks may add and remove actions, and stops once a hook has changed the state.
    private void Process(StateActionProcessor processor)
    {
        if (currentState is not { } state)
            return;

        var actions = state.GetActions();
        for (var i = 0; i < actions.Count && currentState == state; i++)
            processor(actions[i]);
    }
}
