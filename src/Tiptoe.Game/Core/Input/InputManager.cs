using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>How game code reads the touch controls, so that none of it handles a widget.</summary>
public static class InputManager
{
    private static PlayerController Buttons => PlayerController.Instance;

    /// <summary>The move stick's direction: right and up, no longer than 1.</summary>
    public static Vector2 GetMoveInput() => Joystick.Instance?.Direction ?? Vector2.Zero;

    /// <summary>Lets go of the move stick and re-arms its first touch.</summary>
    public static void ResetMoveJoystick() => Joystick.Instance?.Reset();

    public static Vector2 GetLookInput() => RotationJoystick.Instance.OrNull()?.GetDelta() ?? Vector2.Zero;
    public static bool GetAnyInputDown() => Pointer.WentDown || Keyboard.AnyWentDown;
    public static bool GetFireInputDown() => Buttons.FireButton.IsPressed;
    public static bool GetFireInputReleased() => Buttons.FireButton.IsReleased;
    public static bool GetFireInput() => Buttons.FireButton.IsHold;
    public static bool GetScopeInputDown() => Buttons.ScopeButton.IsPressed;
    public static bool GetScopeInputReleased() => Buttons.ScopeButton.IsReleased;
    public static bool GetSwitchWeaponInput() => Buttons.SwitchWeaponButton.IsPressed;
    public static bool GetJumpInputDown() => Buttons.JumpButton.IsPressed;
    public static bool GetReloadInputDown() => Buttons.ReloadButton.IsPressed;
    public static bool GetCloseInputDown() => Buttons.CloseButton.IsPressed;
    public static bool GetOpenInputDown() => Buttons.OpenButton.IsPressed;
    public static bool GetPropInputDown() => Buttons.PropButton is { IsDisabled: false, IsPressed: true };

    /// <summary>No control ends a disguise: it wears off.</summary>
    public static bool GetUnpropInputDown() => false;
}
