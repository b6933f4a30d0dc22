namespace Tiptoe.Playtest;

/// <summary>All that a plan starts from. With no errand, the plan is only to stay safe.</summary>
internal sealed record Situation(Vector2 From, float Speed, FloorGrid Grid, WayField Way, Errand? Errand, Outlook Outlook);
