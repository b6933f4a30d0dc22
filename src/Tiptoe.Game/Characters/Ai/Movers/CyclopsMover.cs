namespace Tiptoe.Game.Characters;

/// <summary>A mover machine in which every bot makes for the player and attacks whatever comes within reach.</summary>
public sealed class CyclopsMover(Character character) : MoverMachine(MoversFor(character))
{
    private static MoveBehaviour[] MoversFor(Character character)
    {
        if (character.IsPlayer)
            return [new ManualMover(character)];

        var patroller = new AIPatroller(character);
        var attack = new AIAttack(character);
        var approach = new AIMoveToPosition(character);
        CharacterFSM.Connect(
            new AttackTransition(patroller, attack),
            new CyclopsChaseTransition(patroller, approach),
            new AttackTransition(approach, attack),
            new AIDestinationReachedTransision(approach, patroller),
            new AttackOverTransition(attack, patroller));
        return [patroller, attack, approach];
    }
}
