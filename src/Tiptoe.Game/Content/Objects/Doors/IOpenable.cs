using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Content;

/// <summary>Something that a character opens by looking at it.</summary>
public interface IOpenable
{
    void OpenDoor(RayHit hit);

    void CloseDoor();
}
