namespace Tiptoe.Engine.Input;

/// <summary>A finger on the screen. Positions are in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
