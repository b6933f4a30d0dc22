using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Content;

/// <summary>The nudge that a knocked-out or shocked character gets.</summary>
public static class Toss
{
    private const float Delay = 0.5f;

    /// <summary>Hands a body to physics and, a moment later, sends it off in a random direction.</summary>
    public static void Soon(RigidBody body, SceneObject facing)
    {
        body.IsKinematic = false;
        Tweens.DelayRealSeconds(body, Delay, () => body.Velocity = Quaternion.AngleAxis(Rng.Range(-180, 180), Vector3.Up) * facing.Forward);
    }
}
