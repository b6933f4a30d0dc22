namespace Tiptoe.Engine.Animation;

/// <summary>A clip and the ways on from it. A state without a clip lets the layers below show.</summary>
public sealed class AnimatorState
{
    public AnimationClip? Clip { get; set; }

    /// <summary>Degrees added to the turn of joints by name, so that states can share a clip and face different ways.</summary>
    public Dictionary<string, Vector3> ExtraTurn { get; set; } = [];

    /// <summary>The seconds that the cross-fade into this state takes.</summary>
    public float Fade { get; set; } = 0.12f;

    /// <summary>The decimal parameter that multiplies the clip's speed once it has been set.</summary>
    public string? Pace { get; set; }

    /// <summary>Whether the layers above are hidden meanwhile. They run on, and raise their events.</summary>
    public bool Solo { get; set; }

    /// <summary>Whether only the state's own transitions lead out of it. Triggers for the others wait.</summary>
    public bool Uninterrupted { get; set; }

    /// <summary>Tried in order.</summary>
    public List<Transition> To { get; set; } = [];

    public List<StateBehaviour> Behaviours { get; set; } = [];

    internal string Name { get; set; } = "";
    internal float Length => Clip?.Length ?? 1f;
}
