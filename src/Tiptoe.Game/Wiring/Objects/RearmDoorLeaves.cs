using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Puts a double door's leaves back where the opening ray can hit them, so that it opens more than once.</summary>
public sealed class RearmDoorLeaves : Component
{
    [Authored] private DoorAnimationHandler handler = null!;

    protected override void OnStart() => handler.OnCloseDoor.Add(this, Rearm);

    private static void Rearm(IReadOnlyList<SceneObject> leaves)
    {
        foreach (var leaf in leaves)
            leaf.Layer = (int)Layer.Door;
    }
}
