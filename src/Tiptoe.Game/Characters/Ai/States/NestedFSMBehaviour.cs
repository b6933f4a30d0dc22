namespace Tiptoe.Game.Characters;

/// <summary>A state that runs a whole machine, which resumes where it stood each time the state is entered.</summary>
public sealed class NestedFSMBehaviour(Character character, CharacterFSM? nestedFSM = null) : BaseState(character)
{
    public CharacterFSM? NestedFSM { get; } = nestedFSM;

    public override void OnStart() => NestedFSM?.ActiveBehaviour.OnStart();

    public override void Update() => NestedFSM?.Update();

    public override void OnExit() => NestedFSM?.ActiveBehaviour.OnExit();
}
