namespace Tiptoe.Engine.Navigation;

/// <summary>The solid that a <see cref="NavObstacle"/> stands for.</summary>
public enum NavObstacleShape
{
    Box,
    Capsule,
}
