namespace Tiptoe.Game.Core;

/// <summary>The machine of a level's seven states. It is moved by state value; others may plug further actions into its states.</summary>
public sealed class GameFSM : FSM
{
    public readonly FSMState lobbyGameState;
    public readonly FSMState chooseRoleState;
    public readonly FSMState showRoleState;
    public readonly FSMState prepareStartGameState;
    public readonly FSMState inGameState;
    public readonly FSMState endGameState;
    public readonly FSMState reviveGameState;

    public GameFSM(GameManager game) : base("Game FSM")
    {
        lobbyGameState = Add(GameState.LOBBY, state => new LobbyAction(game, state));
        chooseRoleState = Add(GameState.CHOOSE_ROLE, state => new ChooseRoleAction(game, state));
        showRoleState = Add(GameState.SHOW_ROLE, state => new ShowRoleAction(game, state));
        prepareStartGameState = Add(GameState.PRE_START_GAME, state => new PreStartAction(game, state));
        inGameState = Add(GameState.IN_GAME, state => new IngameAction(game, state));
        endGameState = Add(GameState.END_GAME, state => new EndgameAction(game, state));
        reviveGameState = Add(GameState.REVIVE, state => new ReviveAction(game, state));
    }

    /// <summary>The state last asked for. The exit hooks of the old state already see the new value.</summary>
    public GameState CurrentGameState { get; private set; }

    /// <summary>Sets the state value, and enters its state when it is one of the seven.</summary>
    public void ChangeState(GameState state)
    {
        CurrentGameState = state;
        if (Enum.IsDefined(state))
            Start((int)state);
    }

    private FSMState Add(GameState id, Func<FSMState, FSMAction> makeAction)
    {
        var state = AddState((int)id)!;
        state.AddAction(makeAction(state));
        return state;
    }
}
