namespace Tiptoe.Game.Characters;

/// <summary>One thing that a character can be doing, with the transitions that lead away from it.</summary>
public abstract class CharacterBehaviour(Character character)
{
    public Character Character { get; } = character;

    /// <summary>The ways out, tried in order.</summary>
    public List<Transition> Transitions { get; set; } = [];

    public abstract void Update();

    public virtual void OnStart()
    {
    }

    public virtual void OnExit()
    {
    }

    /// <summary>Takes the first transition that holds and answers where it leads, or else this behaviour.</summary>
    public CharacterBehaviour GetNextBehaviour()
    {
        foreach (var transition in Transitions)
        {
            if (!transition.IsConditionFullfilled())
                continue;

            OnExit();
            transition.End.OnStart();
            return transition.End;
        }

        return this;
    }
}
