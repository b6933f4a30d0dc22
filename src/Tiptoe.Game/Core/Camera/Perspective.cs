namespace Tiptoe.Game.Core;

/// <summary>How the camera sees a character.</summary>
public enum Perspective
{
    FirstPerson,
    ThirdPerson,
    Obstruct,
}
