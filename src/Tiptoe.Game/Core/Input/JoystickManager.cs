using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>Takes the move stick away while the player hides in a closet, and gives the whole screen to looking round.</summary>
public sealed class JoystickManager : Component
{
    private const float Middle = 0.5f;

    [Authored] private Widget FloatingJoystick = null!;
    [Authored] private Widget RotationalJoystick = null!;

    public void OnPlayerInCloset(Character character)
    {
        if (character.IsPlayer)
            DisableFloatingJoystick();
    }

    public void OnPlayerOutCloset(Character character)
    {
        if (character.IsPlayer)
            EnableBothJoystick();
    }

    public void DisableFloatingJoystick() => Arrange(canMove: false, lookFrom: 0f);

    public void EnableBothJoystick() => Arrange(canMove: true, lookFrom: Middle);

    protected override void OnStart()
    {
        EventBroker.Instance.OnCharacterInCloset.Add(this, OnPlayerInCloset);
        EventBroker.Instance.OnCharacterOutCloset.Add(this, OnPlayerOutCloset);
        EventBroker.Instance.OnLevelStart.Add(this, EnableBothJoystick);

        // The last level may have ended with the player still hiding.
        GameManager.Instance.OnLevelLoaded.Add(this, EnableBothJoystick);
    }

    private void Arrange(bool canMove, float lookFrom)
    {
        FloatingJoystick.SceneObject.SetActive(canMove);
        RotationalJoystick.Anchor = RotationalJoystick.Anchor with { Min = new(lookFrom, 0f) };
    }
}
