using Tiptoe.Engine.Physics;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Characters;

/// <summary>The model of a weapon whose attack effect stands over the ground, wherever the swing is.</summary>
public sealed class HammerWeaponUser : WeaponUser
{
    private const float GroundSearch = 300f;
    private const float EffectHeight = 4f;

    protected override (Vector3 Position, Quaternion Rotation) PlaceEffect(SceneObject effect)
    {
        if (PhysicsQuery.Raycast(effect.Position, Vector3.Down, out var ground, GroundSearch, ~LayerMask.Of(SkinChanger.capturedLayer)))
            return (ground.Point + Vector3.Up * EffectHeight, Quaternion.Euler(0f, 1f, 0f));

        Logger.Log("oh no");
        return base.PlaceEffect(effect);
    }
}
