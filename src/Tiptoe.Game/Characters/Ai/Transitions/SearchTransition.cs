namespace Tiptoe.Game.Characters;

/// <summary>A transition that looks through the level's characters for an enemy to react to.</summary>
public abstract class SearchTransition : Transition
{
    private readonly Func<Character, bool> isNoticed;

    protected SearchTransition(CharacterBehaviour start, CharacterBehaviour end) : base(start, end)
    {
        Senses = new(Character);
        isNoticed = IsNoticed;
    }

    private protected Senses Senses { get; }

    public Character? FindTarget() => Senses.FindEnemy(isNoticed);

    public virtual bool IsTargetObstructed(Character candidate) => Senses.IsObstructed(candidate);

    protected virtual bool IsNoticed(Character enemy) => enemy.CanDie && Senses.Hears(enemy) && !IsTargetObstructed(enemy);

    /// <summary>Finds a target and, if it is the player, says so.</summary>
    protected Character? PickTarget()
    {
        var target = FindTarget();
        if (target != null)
            Senses.AnnounceTarget(target);
        return target;
    }
}
