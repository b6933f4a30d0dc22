namespace Tiptoe.Engine.Audio;

/// <summary>Where sources with a range are heard from. It belongs on the main camera.</summary>
public sealed class AudioListener : Component
{
    /// <summary>How far ahead the ear is, so that a high camera hears what it looks at rather than what lies beneath it.</summary>
    [Authored] public float Reach { get; set; } = 20f;

    internal Vector3 Ear => Position + SceneObject.Forward * Reach;

    protected override void OnEnable() => Soundscape.Current.Listener = this;

    protected override void OnDisable()
    {
        if (Soundscape.Current.Listener == this)
            Soundscape.Current.Listener = null;
    }
}
