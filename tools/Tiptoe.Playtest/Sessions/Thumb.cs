using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Playtest;

/// <summary>The finger that holds the move stick.</summary>
internal sealed class Thumb
{
    private const int Finger = 7;

    /// <summary>A lift, a press and a move each take a frame to reach the stick.</summary>
    private const int InputLag = 5;

    /// <summary>The deflection from which the player runs at full speed.</summary>
    private const float FullSpeed = 0.66f;

    private static readonly Vector2[] Resting = [new(0.3f, 0.4f), new(0.2f, 0.2f), new(0.4f, 0.6f)];

    private Vector2? origin;
    private int framesIgnored;

    /// <summary>A point of the screen where a touch would take the stick, unless something covers it.</summary>
    public static Vector2? StickPoint()
    {
        foreach (var share in Resting)
        {
            if (Joystick.Instance is { } stick && WidgetSystem.Current.HitAt(share * Screen.Size) == stick.SceneObject)
                return share * Screen.Size;
        }

        return null;
    }

    /// <summary>Runs along the floor's x and z, at the share of full speed that the vector's length gives.</summary>
    public void Steer(Vector2 heading)
    {
        // The game lets go of the stick now and then, and only a fresh touch takes it again.
        framesIgnored = heading != Vector2.Zero && Joystick.Instance?.Direction == Vector2.Zero ? framesIgnored + 1 : 0;
        if (framesIgnored > InputLag)
            Lift();
        if (origin is not { } centre)
        {
            if ((origin = StickPoint()) is { } point)
                Pointer.Press(point, Finger);
            return;
        }

        Pointer.Move(centre - heading.Normalized * DeflectionFor(heading.Length()) * Joystick.Instance!.ScreenRadius, Finger);
    }

    public void Lift()
    {
        if (origin is { } centre)
            Pointer.Release(centre, Finger);
        (origin, framesIgnored) = (null, 0);
    }

    /// <summary>The inverse of the smooth step by which the stick gives speed.</summary>
    private static float DeflectionFor(float pace) => FullSpeed * (0.5f - MathF.Sin(MathF.Asin(1f - 2f * Maths.Clamp01(pace)) / 3f));
}
