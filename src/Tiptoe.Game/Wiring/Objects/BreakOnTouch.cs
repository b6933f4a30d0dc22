using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Wiring;

/// <summary>Breaks a pot or a chest when the player bumps into it or a bullet hits it.</summary>
public sealed class BreakOnTouch : Component, ITriggerListener
{
    [Authored] private BreakableObject breakable = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer || other.IsBullet)
            breakable.Break(other.Position);
    }
}
