namespace Tiptoe.Playtest;

/// <summary>Within arm's length of the target, with nothing between, and turned towards it.</summary>
internal sealed record StrikeStance(float Reach) : Stance(Reach)
{
    public override bool Holds(Vector2 from, Vector2 target) => base.Holds(from, target) && Sight.IsClearForPlayer(from, target);

    public override Vector2 Push(Vector2 from, Vector2 target) => (target - from).Normalized * Nudge;
}
