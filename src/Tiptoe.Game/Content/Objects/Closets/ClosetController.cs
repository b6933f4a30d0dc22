using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>A hiding place with a door.</summary>
public sealed class ClosetController : Component
{
    private Character? containCharacter;

    public bool IsOpen { get; private set; }
    public bool IsContain => containCharacter != null;

    public void OpenDoorManual(RayHit hit) => IsOpen = true;

    public bool Holds(Character character) => containCharacter == character;

    public void ReleaseContainCharacter() => containCharacter = null;

    public void CloseDoor() => IsOpen = false;

    public void SetContainManual(Character character) => containCharacter = character;
}
