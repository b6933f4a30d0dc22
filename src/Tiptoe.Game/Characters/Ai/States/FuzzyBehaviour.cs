namespace Tiptoe.Game.Characters;

/// <summary>Runs two states at once; at a degree of 0 or less only the first, at 1 or more only the second.</summary>
public sealed class FuzzyBehaviour(Character character, BaseState? behaviourA = null, BaseState? behaviourB = null, float fuzzyDegree = 0f)
    : BaseState(character)
{
    public BaseState? First => fuzzyDegree < 1f ? behaviourA : null;
    public BaseState? Second => fuzzyDegree > 0f ? behaviourB : null;

    public override void OnStart()
    {
        First?.OnStart();
        Second?.OnStart();
    }

    public override void Update()
    {
        First?.Update();
        Second?.Update();
    }

    public override void OnExit()
    {
        behaviourA?.OnExit();
        behaviourB?.OnExit();
    }
}
