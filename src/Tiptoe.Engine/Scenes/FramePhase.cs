namespace Tiptoe.Engine.Scenes;

/// <summary>The points of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Once per physics step, after the components' own physics-step hooks.</summary>
    Physics,

    /// <summary>After the per-frame hooks, scheduled calls and timed routines.</summary>
    Timers,
    Navigation,
    Animation,

    /// <summary>After the late-frame hooks, when everything stands where it will be drawn.</summary>
    Presentation,

    /// <summary>After the frame's destructions.</summary>
    EndOfFrame,
}
