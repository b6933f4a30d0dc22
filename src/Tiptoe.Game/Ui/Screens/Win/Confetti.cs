/*
 * Simulates a burst with a fixed set of image copies. The first Play creates them, and each Play
 * gives them a new velocity, spin and colour from the centre. OnFrame moves, turns and fades them
 * until their lifetime is over, and Stop hides them for the next burst.
 */
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A burst of paper that flutters down over a screen.</summary>
public sealed class Confetti : WidgetPart
{
    private const float Gravity = 520f;
    private const float Drag = 2.2f;
    private const float FadeSeconds = 0.6f;

    /// <summary>An inactive child that is copied for every piece.</summary>
    [Authored] private Image piece = null!;

    [Authored] private Color[] colors = [Color.White];
    [Authored] private int count = 60;
    [Authored] private float speed = 1500f;
    [Authored] private float lifetime = 3f;
    private Piece[] pieces = [];
    private float age;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        // An empty array means that no copies exist yet. Later bursts reuse the first set, so a
        // changed count has no effect after that.
        if (pieces.Length == 0)
            pieces = [.. Enumerable.Range(0, count).Select(_ => new Piece { Image = piece.Instantiate(SceneObject) })];

        (age, IsPlaying) = (0f, true);
        // Piece is a struct, so the loop takes references; changes to a copy would not reach the
        // array.
        foreach (ref var next in pieces.AsSpan())
        {
            // The added 0.3 tilts the burst upwards: at a speed of 1500 a piece starts at up to
            // 1950 straight up but at most 1050 straight down.
            next.Velocity = (Rng.InsideUnitCircle + Vector2.UnitY * 0.3f) * speed;
            next.Tumble = Rng.OnUnitSphere * 540f;
            next.Image.Color = Rng.Pick(colors);
            next.Image.Widget.AnchoredPosition = Vector2.Zero;
            next.Image.SceneObject.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        age += Time.Delta;
        foreach (ref var next in pieces.AsSpan())
        {
            // Drag grows with speed, so falling pieces level off near 520 / 2.2, about 236 units a
            // second.
            next.Velocity -= (next.Velocity * Drag + Vector2.UnitY * Gravity) * Time.Delta;
            next.Image.Widget.AnchoredPosition += next.Velocity * Time.Delta;
            next.Image.SceneObject.LocalEulerAngles = next.Tumble * age;
            // With a lifetime of 3, pieces stay opaque until 2.4 seconds, are half faded at 2.7
            // and are gone at 3.
            next.Image.Color = next.Image.Color with { A = Maths.Clamp01((lifetime - age) / FadeSeconds) };
        }

        if (age >= lifetime)
            Stop();
    }

    /// <summary>
    /// Ends a burst cut short by hiding the screen, so that it does not carry on when the screen
    /// returns.
    /// </summary>
    protected override void OnDisable() => Stop();

    private void Stop()
    {
        IsPlaying = false;
        foreach (var next in pieces)
            next.Image.SceneObject.SetActive(false);
    }

    private record struct Piece(Image Image, Vector2 Velocity, Vector3 Tumble);
}
