// STAND-IN
using Tiptoe.Engine.Audio;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

public static class InputManager
{
    public static Vector2 GetMoveInput() => default;
}
