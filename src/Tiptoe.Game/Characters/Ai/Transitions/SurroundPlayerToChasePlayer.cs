namespace Tiptoe.Game.Characters;

/// <summary>Having closed in, gives chase if the player is in sight. It looks on odd frames.</summary>
public sealed class SurroundPlayerToChasePlayer(MoveToPlayerBehaviour approach, ChaseBehaviour chase) : Transition(approach, chase)
{
    private readonly Senses senses = new(approach.Character);

    public override bool IsConditionFullfilled()
    {
        if (int.IsEvenInteger(Time.FrameCount) || !approach.CloseTrigger || senses.IsObstructed(approach.Player))
            return false;

        (chase.Target, chase.StartTime) = (approach.Player, Time.Now);
        return true;
    }
}
