// STAND-IN
using Tiptoe.Engine.Audio;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

public class SoundManager : Component
{
    public static SoundManager Instance = null!;
    public void StopFootStep() { }
    public void PlayFootStep(SoundClip? clip) { }
    public void PlayWeaponSound(Role role, bool hit, AudioSource source) { }
    public void PlayFxSound(SoundClip clip, AudioSource source) { }
    public void PlayFreezeSound() { }
    public void PlayElectricShockSound() { }
    public void PlayDeadSound(bool human, AudioSource source) { }
    public void PlayPropSound(AudioSource source) { }
}
