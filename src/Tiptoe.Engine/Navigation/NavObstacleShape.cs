namespace Tiptoe.Engine.Navigation;

public enum NavObstacleShape
{
    Box,
    Capsule,
}
