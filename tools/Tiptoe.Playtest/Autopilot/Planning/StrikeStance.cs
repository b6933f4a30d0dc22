namespace Tiptoe.Playtest;

/// <summary>Within arm's length of the target, with nothing between, and turned towards it.</summary>
internal sealed record StrikeStance(float Reach) : Stance(Reach)
{
    /// <summary>A cone does not see a body that its own tip is inside.</summary>
    private const float TooClose = 0.7f;

    public override bool Holds(Vector2 from, Vector2 target) =>
        base.Holds(from, target) && Vector2.Distance(from, target) > TooClose && Sight.IsClearForPlayer(from, target);

    public override Vector2 Push(Vector2 from, Vector2 target) => (target - from).Normalized * Nudge;
}
