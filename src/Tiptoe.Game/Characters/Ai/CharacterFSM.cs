namespace Tiptoe.Game.Characters;

/// <summary>The state machine through which a character acts. It has no clock of its own: the role action ticks it.</summary>
public sealed partial class CharacterFSM
{
    private bool firstTime = true;

    /// <summary>Makes the machine that suits who the character is now. A later change of role does not rebuild it.</summary>
    public CharacterFSM(Character character) : this(GetCharacterBehaviours(character))
    {
    }

    /// <param name="behaviours">The states; the first is the initial one.</param>
    public CharacterFSM(BaseState[] behaviours)
    {
        ActiveBehaviour = behaviours[0];
        foreach (var state in behaviours)
        {
            state.OnStandingStill.Add(state.Character, OnStandingStill.Raise);
            state.OnMoving.Add(state.Character, OnMoving.Raise);
        }
    }

    public SceneEvent<Character> OnStandingStill { get; } = new();
    public SceneEvent<Character> OnMoving { get; } = new();
    public BaseState ActiveBehaviour { get; private set; }

    public void Update()
    {
        ActiveBehaviour = (BaseState)ActiveBehaviour.GetNextBehaviour();
        if (firstTime)
        {
            firstTime = false;
            ActiveBehaviour.OnStart();
        }

        ActiveBehaviour.Update();
    }
}
