namespace Tiptoe.Game.Ui;

/// <summary>A hand that runs along a path at an even pace, over and over.</summary>
public sealed class TutHand : Component
{
    private const float StartDelay = 0.5f;
    private const float LapSeconds = 2f;

    [Authored] private SceneObject[] listTransPoint = [];
    [Authored] private SceneObject transHands = null!;
    [Authored] private float speedModifier = 1f;

    private float enabledAt;

    protected override void OnEnable() => enabledAt = Time.Now;

    protected override void OnDisable() => PlaceHand(0f);

    protected override void OnFrame() => PlaceHand(MathF.Max(Time.Now - enabledAt - StartDelay, 0f) * speedModifier / LapSeconds % 1f);

    // The points are read afresh on every frame. A canvas is laid out in pixels, so they move when the window is resized,
    // and a path taken only once would leave the hand running along where they used to be.
    private void PlaceHand(float lap)
    {
        var length = 0f;
        for (var i = 1; i < listTransPoint.Length; i++)
            length += Vector3.Distance(listTransPoint[i - 1].Position, listTransPoint[i].Position);

        var (place, distanceLeft) = (listTransPoint[0].Position, lap * length);
        for (var i = 1; i < listTransPoint.Length && distanceLeft > 0f; i++)
        {
            var next = listTransPoint[i].Position;
            (place, distanceLeft) = (Vector3.MoveTowards(place, next, distanceLeft), distanceLeft - Vector3.Distance(place, next));
        }

        transHands.Position = place;
    }
}
