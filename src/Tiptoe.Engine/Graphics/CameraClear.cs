namespace Tiptoe.Engine.Graphics;

/// <summary>What a camera puts behind the things it sees.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>What the cameras before it drew.</summary>
    Nothing,
}
