namespace Tiptoe.Game.Content;

/// <summary>Keeps its object's world rotation fixed, whatever the parent does.</summary>
public sealed class QuaternionIdentity : Component
{
    [Authored] private Quaternion quaternion = Quaternion.Identity;

    protected override void OnFrame() => Rotation = quaternion;
}
