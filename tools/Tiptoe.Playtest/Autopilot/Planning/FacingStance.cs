namespace Tiptoe.Playtest;

/// <summary>Standing on a mark and looking one way, as at a door.</summary>
internal sealed record FacingStance(float Reach, Vector2 Direction) : Stance(Reach)
{
    public override Vector2 Push(Vector2 from, Vector2 target) => Direction * Nudge;
}
