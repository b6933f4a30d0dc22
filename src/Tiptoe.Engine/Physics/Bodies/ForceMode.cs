namespace Tiptoe.Engine.Physics;

/// <summary>How a push on a <see cref="RigidBody"/> is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Newton-seconds, acting at once.</summary>
    Impulse,

    /// <summary>Metres a second, whatever the mass.</summary>
    VelocityChange,
}
