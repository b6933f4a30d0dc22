using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Wiring;

/// <summary>Aims the pad on its object the way the object faces, so that the push always agrees with the painted arrows.</summary>
public sealed class PushAlongFacing : Component
{
    [Authored] private float strength = 1f;

    protected override void OnStart() => SceneObject.Require<Accelerator>().Direction = SceneObject.Forward * strength;
}
