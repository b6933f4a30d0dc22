namespace Tiptoe.Engine.Animation;

/// <summary>Keyframes for joints by name. They are offsets from the rest pose, so one clip suits every figure with those joints.</summary>
public sealed class AnimationClip : DataAsset, ISharedAsset
{
    /// <summary>Seconds.</summary>
    public float Length { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Metres, added to the rest position.</summary>
    public Dictionary<string, Track> Move { get; set; } = [];

    /// <summary>Pitch, yaw and roll, on top of the rest rotation.</summary>
    public Dictionary<string, Track> Turn { get; set; } = [];

    /// <summary>Factors on the rest scale.</summary>
    public Dictionary<string, Track> Size { get; set; } = [];

    /// <summary>The public methods to call on the animator's fellow components, each with the phase at which it is due.</summary>
    public Dictionary<string, float> Events { get; set; } = [];

    internal IEnumerable<string> JointNames => Move.Keys.Concat(Turn.Keys).Concat(Size.Keys);

    protected internal override void OnLoaded()
    {
        if (Length <= 0f)
            throw new InvalidDataException("A clip's length must be above 0.");
        if (Events.Values.Any(phase => phase is <= 0f or > 1f))
            throw new InvalidDataException("An event's phase must be above 0 and at most 1.");
    }
}
