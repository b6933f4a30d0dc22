/*
 * Builds the movers and the transitions between them once, while the machine is being constructed,
 * and MoverMachine then runs them. The array returned matters in two ways: its first mover is the
 * starting one, and only the movers in it have their reports passed on. Transitions are connected
 * separately, so a mover can be reached without being in the array.
 */
namespace Tiptoe.Game.Characters;

/// <summary>A mover machine chosen by role: monsters hunt, and the other bots wander in search of a weapon.</summary>
public sealed class MoverFSM(Character character) : MoverMachine(MoversFor(character))
{
    private static MoveBehaviour[] MoversFor(Character character)
    {
        // A possessed player falls through to the bot movers below, chosen by its role.
        if (character.IsPlayer && !CharacterFSM.IsPossessed(character))
            return [new ManualMover(character)];

        character.NavMeshAgent.UpdateRotation = true;
        return character.Role switch
        {
            Role.NextBot => Hunter(new AIChaser(character)),
            Role.Evil => Hunter(new AIRangeChaser(character)),
            _ => Forager(character),
        };
    }

    private static MoveBehaviour[] Hunter(AIChaser chaser)
    {
        // With random rests on, RestTime is the upper limit, so a hunter pauses for up to a
        // second.
        var patroller = new AIPatroller(chaser.Character) { RestTime = 1f, IsRandomRestTime = true };
        CharacterFSM.Connect(new ChaseTransition(patroller, chaser), new ChaseOverTransition(chaser, patroller));
        return [patroller, chaser];
    }

    private static MoveBehaviour[] Forager(Character character)
    {
        var patroller = new AIPatroller(character) { RestTime = 0.1f };
        CharacterFSM.Connect(new FindWeaponPickerTransition(patroller, new AIMoveToTarget(character)));
        return [patroller, new AIAttack(character)];
    }
}
