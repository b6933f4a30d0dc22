using Tiptoe.Game.Content;

namespace Tiptoe.Game.Characters;

/// <summary>A trigger volume that keeps a list of the breakable objects inside it.</summary>
public sealed class FovTargetDetector : VolumeDetector<FovTargetDetector, BreakableObject>
{
    public List<BreakableObject> BreakableObjects => Found;
}
