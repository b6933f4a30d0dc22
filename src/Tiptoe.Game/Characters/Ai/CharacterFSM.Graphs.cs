/*
 * Builds the states and transitions for each kind of character and returns them as arrays whose
 * first element is the starting state. GetCharacterBehaviours chooses the graph from the character
 * as it is at that moment, and ForFreeBot sends every bot but a baby straight to the hunting
 * graph. Connect stores each transition in its start state, and since the first one that holds is
 * taken, the order of its arguments is a priority.
 */
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

public sealed partial class CharacterFSM
{
    private const float FleeTime = 5f;
    private const float PlayTimeBeforeHiding = 6f;
    /// <summary>
    /// A draw below this picks the prop, any other the closet.
    /// </summary>
    private const float PropChance = 0.66f;
    private const float PropTime = 40f;
    private const int ShortestClosetTime = 30;
    /// <summary>
    /// Inclusive: one is added before the draw because the upper bound of Rng.Range is exclusive,
    /// giving 30 to 39 seconds.
    /// </summary>
    private const int LongestClosetTime = 39;
    private const float PatrolTimeBeforeSearch = 5f;

    /// <summary>The machine of a bot that was given no route to guard: a baby plays and hides, and anyone else hunts.</summary>
    public static CharacterFSM ForFreeBot(Character bot) => bot.Role == Role.Baby ? new(bot) : new(GetBehavioursForEvil(bot));

    /// <summary>
    /// The arms are tried from the top, so a player is matched before its role is looked at. A baby
    /// on display level 1 fails the second arm and falls through to those below.
    /// </summary>
    public static BaseState[] GetCharacterBehaviours(Character character) => character switch
    {
        { IsPlayer: true } => GetBehaviorsForPlayer(character),
        { Role: Role.Baby } when GameManager.Instance.DataLevel.DisplayLevel > 1 => GetBehavioursForBaby(character),
        _ when character.Role.IsAdult() => GetBehaviourForWaypointNPC(character),
        _ => GetBehavioursForHuman(character),
    };

    /// <summary>
    /// The manual state stands alone without transitions, so an ordinary player never leaves it.
    /// </summary>
    public static BaseState[] GetBehaviorsForPlayer(Character character) =>
        IsPossessed(character) ? GetBehavioursForEvil(character) : [new ManualBehaviour(character)];

    public static BaseState[] GetBehavioursForHuman(Character character)
    {
        character.NavMeshAgent.UpdateRotation = true;
        return [new PatrolBehaviour(character) { RestTime = 0.2f }];
    }

    public static BaseState[] GetBehavioursForBaby(Character character)
    {
        // Playing and hiding are wrapped in one state, so a single transition to flee covers both.
        var play = new NestedFSMBehaviour(character, new(GetBehavioursForBabySubMachine(character)));
        var flee = new FleeBehaviour(character);
        Connect(new ToFleeTransition(play, flee), new TimeOverTransition(flee, play, FleeTime));
        return [play, flee];
    }

    public static BaseState[] GetBehavioursForBabySubMachine(Character character)
    {
        // Making the prop state sends the agent off to an object spawn point, so every baby starts out that way.
        var prop = new MoveToPlaceAndPropBehaviour(character);
        var closet = new MoveToHideInClosetBehaviour(character);
        var patrol = new PatrolBehaviour(character);
        character.NavMeshAgent.UpdateRotation = true;
        (BaseState hiding, float hidingTime) = Rng.Value < PropChance
            ? ((BaseState)prop, PropTime)
            : (closet, Rng.Range(ShortestClosetTime, LongestClosetTime + 1));
        // The hiding place is drawn once per machine, so a baby alternates between patrol and that
        // same place: 6 seconds of patrol, then 40 as a prop or 30 to 39 in a closet.
        Connect(new TimeOverTransition(hiding, patrol, hidingTime), new TimeOverTransition(patrol, hiding, PlayTimeBeforeHiding));
        return [patrol, hiding];
    }

    public static BaseState[] GetBehaviourForWaypointNPC(Character character)
    {
        // The route must already be on the character's object when the machine is built.
        var orders = character.SceneObject.Require<NPCData>();
        Log.Info($"fuzzy {orders.Fuzzy}");
        // Exactly 0 or 1 gives the plain three-state graph below; a value such as 0.5 gives a
        // single state that is handed both a walker and a rotator.
        if (orders.Fuzzy is not (0f or 1f))
        {
            var walker = new WaypointTraverseWithoutRotationBehaviour(character);
            return [new FuzzyBehaviour(character, walker, new GuardRotateBehaviour(character), orders.Fuzzy)];
        }

        var walk = new WaypointTraverseBehaviour(character);
        var rotate = new GuardRotateBehaviour(character);
        var swing = new GuardSwingBehaviour(character);
        // Only a route of at most one waypoint leaves the walk. The sign of RotateStep then
        // decides: the default 90 rotates and -90 swings, while with two or more waypoints neither
        // condition holds. No transition leads back to walking.
        Connect(
            new ConditionalTransition(walk, rotate, () => orders is { WaypointList.Count: <= 1, RotateStep: >= 0f }),
            new ConditionalTransition(walk, swing, () => orders is { WaypointList.Count: <= 1, RotateStep: < 0f }));
        return [walk, rotate, swing];
    }

    public static BaseState[] GetBehavioursForEvil(Character character)
    {
        character.NavMeshAgent.UpdateRotation = true;
        var patrol = new PatrolBehaviour(character) { RestTime = 1f, IsRandomRestTime = true };
        var chase = new ChaseBehaviour(character);
        var search = new MoveToOpenClosetBehaviour(character);
        // Patrol tries the search before the chase, so the search wins when both hold. A search
        // leads only back to patrol, so a chase can't begin until it has finished.
        Connect(
            new TimeOverTransition(patrol, search, PatrolTimeBeforeSearch),
            new ConditionalTransition(search, patrol, () => search.IsFinish),
            new ChaseTransition(patrol, chase),
            new ChaseOverTransition(chase, patrol));
        return [patrol, chase, search];
    }

    /// <summary>
    /// A player that has been turned into a monster, in a level where it is not meant to be one, is out of the joystick's hands.
    /// </summary>
    internal static bool IsPossessed(Character player) => player.Role == Role.NextBot && LevelManager.Instance.playerRole != Role.NextBot;

    /// <summary>Hands each transition to its start, which will try them in this order.</summary>
    internal static void Connect(params ReadOnlySpan<Transition> transitions)
    {
        // Appends, so transitions from a later call rank behind those a state already has.
        foreach (var transition in transitions)
            transition.Start.Transitions.Add(transition);
    }
}
