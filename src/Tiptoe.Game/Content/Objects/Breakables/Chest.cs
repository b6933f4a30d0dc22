using Tiptoe.Engine.Physics;

namespace Tiptoe.Game.Content;

/// <summary>A breakable that always bursts from the same point, and whose pieces stay where they fall.</summary>
public sealed class Chest : BreakableObject
{
    public override void Break(Vector3 impactPosition) => Break();

    protected override void ScaleToZero(RigidBody item)
    {
    }
}
