namespace Tiptoe.Engine.Scenes;

/// <summary>The hooks of <see cref="Component"/>, each named like its method without the "On".</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    CameraFrame,
    LateFrame,
    Disable,
    Destroy,
}
