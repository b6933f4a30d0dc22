using Tiptoe.Engine.Tweening;

namespace Tiptoe.Game.Characters;

/// <summary>A guard's route and habits: its spawn point fills them in and its waypoint behaviours read them.</summary>
public sealed class NPCData : Component
{
    [Authored] public float Fuzzy { get; set; }
    [Authored] public List<Vector3> WaypointList { get; set; } = [];
    [Authored] public float RotateStep { get; set; } = 90f;
    [Authored] public float FOVAngle { get; set; }
    [Authored] public float FOVRange { get; set; }
    [Authored] public float Speed { get; set; }
    [Authored] public float StartDelay { get; set; }
    [Authored] public Ease MoveEase { get; set; }
    [Authored] public float TweenDelay { get; set; }
}
