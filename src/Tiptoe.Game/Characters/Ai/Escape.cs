using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Finds something that panics a way to run.</summary>
public static class Escape
{
    private const float ClearRun = 2.5f;

    private static ReadOnlySpan<int> LastResorts => [60, -60, 75, -75, 90, -90];

    /// <summary>
    /// A random clear direction within some degrees of straight away from a threat, or else sideways; zero when cornered.
    /// </summary>
    public static Vector3 GetDirectionRun(Vector3 from, Vector3 threat, int widestSwerve)
    {
        var away = VectorUlti.GetAngleFromVector(from - threat);
        Span<int> swerves = stackalloc int[2 * (widestSwerve + 1)];
        for (var i = 0; i < swerves.Length; i++)
            swerves[i] = i % 2 == 0 ? i / 2 : -i / 2;

        for (var left = swerves.Length; left > 0; left--)
        {
            var drawn = Rng.Range(0, left);
            if (IsClear(from, away + swerves[drawn], out var direction))
                return direction;
            swerves[drawn] = swerves[left - 1];
        }

        foreach (var swerve in LastResorts)
        {
            if (IsClear(from, away + swerve, out var direction))
                return direction;
        }

        return Vector3.Zero;
    }

    private static bool IsClear(Vector3 from, float angle, out Vector3 direction)
    {
        direction = VectorUlti.GetVectorFromAngle(angle);
        return !NavMesh.Raycast(from, from + direction * ClearRun, out _);
    }
}
