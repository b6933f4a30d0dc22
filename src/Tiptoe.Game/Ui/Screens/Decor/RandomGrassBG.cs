/*
 * Walks a square grid once at the start, lets the elements compete for each point, and places a
 * random prefab of the winner as a child, with random offset, turn and size.
 */
namespace Tiptoe.Game.Ui;

/// <summary>Scatters decoration over a square far below the level.</summary>
public sealed class RandomGrassBG : Component
{
    private const float Depth = -35f;
    private const float Jitter = 11.25f;
    private const float MostTilt = 5f;
    private const float SmallestScale = 1.5f;
    private const float LargestScale = 3f;

    [Authored] public int forestSize = 25;
    [Authored] public int elementSpacing = 3;
    [Authored] public Element[] elements = [];

    protected override void OnStart()
    {
        // A spacing of zero would keep the loops from ever ending.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(elementSpacing);
        // With size 25 and spacing 3, x runs 0, 3 ... 24: nine steps, so 81 points.
        for (var x = 0; x < forestSize; x += elementSpacing)
        {
            for (var z = 0; z < forestSize; z += elementSpacing)
            {
                // Each element draws anew, in array order. Densities 3 and 5 give the first 30% of
                // points and the second 35%, half of the remaining 70%.
                if (Array.Find(elements, element => Rng.Range(0, 10) < element.density) is { } chosen)
                    Place(Rng.Pick(chosen.prefabs), x, z);
            }
        }
    }

    private void Place(SceneObject template, int x, int z)
    {
        var placed = template.Instantiate(SceneObject);
        placed.LocalPosition = new(Position.X + x + Rng.Range(-Jitter, Jitter), Depth, Position.Z + z + Rng.Range(-Jitter, Jitter));
        placed.EulerAngles = new(Rng.Range(0f, MostTilt), Rng.Range(0f, 360f), Rng.Range(0f, MostTilt));
        placed.LocalScale = new(Rng.Range(SmallestScale, LargestScale));
    }
}
