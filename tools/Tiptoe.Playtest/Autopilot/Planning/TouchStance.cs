namespace Tiptoe.Playtest;

/// <summary>Just about near enough to pick the target up; pressing on towards it does the rest.</summary>
internal sealed record TouchStance(float Reach) : Stance(Reach)
{
    private const float Pace = 0.6f;

    public override Vector2 Push(Vector2 from, Vector2 target) => (target - from).Normalized * Pace;
}
