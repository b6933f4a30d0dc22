/*
 * Routes each sound to one of three own sources, for music, placeless effects and footsteps, or to
 * a source that the caller passes in. OnStart applies the stored settings, which set the volumes
 * that later calls rely on: bgVol is what music fades up to, and the volume of fxSound is copied
 * to a passed source whenever a sound starts there. Most public methods only choose a clip from
 * SoundData and hand it to a PlayFxSound overload or to PlayBGM. Footsteps are tracked by a flag,
 * so they must be ended through StopFootStep.
 */
using Tiptoe.Engine.Audio;
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Services;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

/// <summary>Plays music and effects under the stored settings. An effect that is given a source is heard at that source's object.</summary>
[Singleton("SoundManager", true)]
public sealed class SoundManager : Singleton<SoundManager>
{
    private const float FadeTime = 1f;

    [Authored] public SoundData soundData = null!;
    [Authored] public AudioSource bgMusic = null!;

    /// <summary>Plays the effects that have no place. Its volume is the volume of all effects.</summary>
    [Authored] public AudioSource fxSound = null!;

    /// <summary>
    /// Kept apart from fxSound so that stopping an effect does not cut off the steps.
    /// </summary>
    [Authored] public AudioSource fxSoundFootStep = null!;

    /// <summary>
    /// The volume at which a new track's fade-in ends: 1 or 0 once SettingMusic has run, and 0
    /// before that.
    /// </summary>
    private float bgVol;
    private bool isPlayFootStep;

    public enum GameSound
    {
        BGM,
        BGM_BONUS,
        BGM_BONUS_2,
        BGM_BOSS,
        Footstep,
        Spin,
        Lobby,
        Sleep,
        Putdown,
    }

    /// <summary>
    /// The numbers are indexes into SoundData.Others, so a new member goes at the end together with
    /// its clip.
    /// </summary>
    public enum Other
    {
        MineExplode,
        TeleportIn,
        TeleportOut,
        WeaponTake,
    }

    public enum BreakableObjectSound
    {
        pots,
        stone,
        chest,
        tree,
    }

    public enum Cinematic
    {
        DragonAppear,
        DragonTakePrincess,
        GateOpen,
    }

    /// <summary>
    /// A passed source that is already playing keeps its old volume until its next sound starts.
    /// </summary>
    public void SettingFxSound(bool isOn)
    {
        Switch(fxSound, isOn);
        Switch(fxSoundFootStep, isOn);
    }

    public void SettingMusic(bool isOn)
    {
        // A fade that is under way still aims at the old volume; finishing it also lets a fade-out stop its track.
        bgMusic.KillTweens(complete: true);
        Switch(bgMusic, isOn);
        // Read after the switch, so that the next track fades up to the new setting and not the
        // old one.
        bgVol = bgMusic.Volume;
    }

    public bool IsOnVibration() => SettingsStore.Current.GetInt("OnVibration", 1) == 1;

    public void PlayBGM(int index) => PlayBGM(soundData.AudioBgs[index]);

    public void PlayBGM(SoundClip clip)
    {
        // Drops a running fade without completing it. Otherwise a fade-out begun just before would
        // reach its end and stop the new track.
        bgMusic.KillTweens();
        (bgMusic.Loop, bgMusic.Clip, bgMusic.Volume) = (true, clip, 0f);
        // With music off the target is 0 and the source is muted, yet the track still runs, so
        // switching music on makes it heard at once.
        bgMusic.TweenVolume(bgVol, FadeTime);
        bgMusic.Play();
    }

    public void PlayFxSound(SoundClip? clip) => fxSound.PlayOneShot(clip);

    /// <summary>
    /// Replaces the source's clip, so one source carries one such sound at a time. The volume is
    /// copied at each start because the effects setting is applied only to this manager's own
    /// sources.
    /// </summary>
    public void PlayFxSound(SoundClip? clip, AudioSource source)
    {
        (source.Volume, source.Clip) = (fxSound.Volume, clip);
        source.Play();
    }

    public void PlayFxSound(GameSound sound)
    {
        switch (sound)
        {
            // These three draw from one pool, so a bonus level has no music of its own.
            case GameSound.BGM or GameSound.BGM_BONUS or GameSound.BGM_BONUS_2: PlayBGM(Rng.Pick(soundData.AudioBgs)); break;
            case GameSound.BGM_BOSS: PlayBGM(0); break;
            case GameSound.Lobby: PlayBGM(Rng.Pick(soundData.AudioLobbys)); break;
            case GameSound.Footstep: PlayFootStep(); break;
            case GameSound.Spin: PlaySoundSpin(); break;
            // Sleep and Putdown end here, as they need a source and have their own methods.
            default: throw Unsupported(sound);
        }
    }

    public void PlayFxSound(LevelResult result) => PlayFxSound(result switch
    {
        LevelResult.Win => soundData.AudioWin,
        LevelResult.Lose => soundData.AudioLose,
        _ => throw Unsupported(result),
    });

    public void PlayFxSound(Congratulation.SingleKill praise) => PlayFxSound(soundData.AudioSingleKills[(int)praise]);
    public void PlayFxSound(Congratulation.MultiKill praise) => PlayFxSound(soundData.AudioMultiKills[(int)praise]);
    public void PlayFxSound(TypeSoundIngame sound) => PlaySoundCollectible(sound);
    /// <summary>
    /// Without a source the sound plays on fxSound, where it takes the place of the current clip.
    /// </summary>
    public void PlayFxSound(Other sound, AudioSource? source = null) => PlayFxSound(soundData.Others[(int)sound], source ?? fxSound);

    public void PlayFxSound(Cinematic sound, AudioSource? source = null) =>
        PlayFxSound(soundData.CinematicAudioClips[(int)sound], source ?? fxSound);

    /// <summary>Every material breaks with one clip, and not on the source, which goes with the broken object.</summary>
    public void PlayFxSound(BreakableObjectSound material, AudioSource? source = null) => PlayFxSound(soundData.ObjectBroken);

    public void StopSound(GameSound sound)
    {
        switch (sound)
        {
            // All music shares one source, so either value fades out whatever track is playing.
            case GameSound.BGM or GameSound.Lobby: FadeOutMusic(); break;
            case GameSound.Footstep: StopFootStep(); break;
            case GameSound.Spin: StopFxSound(); break;
            default: throw Unsupported(sound);
        }
    }

    public void StopSound(Other sound)
    {
        if (sound != Other.MineExplode)
            throw Unsupported(sound);
        StopFxSound();
    }

    /// <summary>
    /// This overload and the next two ignore their argument and end whatever fxSound is playing.
    /// </summary>
    public void StopSound(LevelResult result) => StopFxSound();
    public void StopSound(WeaponType weapon) => StopFxSound();
    public void StopSound(TypeSoundIngame sound) => StopFxSound();
    /// <summary>
    /// Sounds on a character's or object's own source are not affected.
    /// </summary>
    public void StopFxSound() => fxSound.Stop();

    /// <summary>Starts the player's footsteps, unless they are already playing.</summary>
    public void PlayFootStep(SoundClip? clip = null)
    {
        // A repeated call would otherwise restart the clip and log the joystick again. A different
        // clip passed while steps are playing is ignored until StopFootStep has run.
        if (isPlayFootStep)
            return;

        isPlayFootStep = true;
        // With no level or no player the role is null, which is not NextBot, so the human steps
        // are chosen.
        var isMonster = LevelManager.Instance.OrNull()?.Player.OrNull()?.Role == Role.NextBot;
        fxSoundFootStep.Clip = clip ?? (isMonster ? soundData.AudioFootStepZombie : soundData.AudioFootStepHuman);
        fxSoundFootStep.Play();
        Analytics.LogFirstLogJoystick();
    }

    public void StopFootStep()
    {
        fxSoundFootStep.Stop();
        // Without this reset PlayFootStep would return early from then on and the steps would stay
        // silent.
        isPlayFootStep = false;
    }

    public void PlayWeaponSound(Role role, bool isHit, AudioSource source)
    {
        // The role's number is the index, so each role needs an entry, even one whose two clips
        // are empty.
        var sounds = soundData.AudioAttacks[(int)role];
        if (!isHit)
        {
            PlayFxSound(sounds.swing, source);
            return;
        }

        // A one-shot does not go through PlayFxSound, so the effects volume has to be copied here.
        // It also leaves the swing in place as the source's clip.
        source.Volume = fxSound.Volume;
        source.PlayOneShot(sounds.hit);
    }

    public void PlayDeadSound(bool isHuman, AudioSource source) =>
        PlayFxSound(isHuman ? Rng.Pick(soundData.AudiosHumanDie) : soundData.AudioZombieDie, source);

    public void PlaySoundCollectible(TypeSoundIngame sound)
    {
        // NONE is silent and has no clip, which shifts the others down by one: the sound with
        // value 3 plays the clip at index 2.
        if (sound != TypeSoundIngame.NONE)
            PlayFxSound(soundData.ListAudioCollects[(int)sound - 1]);
    }

    public void PlayJumpSound(Role role, AudioSource source)
    {
        // The array covers family roles only, so this test also keeps the index inside it. That
        // works as long as the family roles are numbered from 0 without gaps.
        if (role.IsFamily())
            PlayFxSound(soundData.JumpSounds[(int)role], source);
    }

    public void PlaySleepSound(Character sleeper)
    {
        // Makes the clip repeat for as long as the character sleeps; it ends when the source is
        // stopped.
        sleeper.audioSource.Loop = true;
        PlayFxSound(soundData.SleepSound, sleeper.audioSource);
    }
    public void PlayClosetSound(int index, AudioSource source) => PlayFxSound(soundData.ClosetHideSound[index], source);
    public void PlayPropSound(AudioSource source) => PlayFxSound(soundData.PropSound, source);
    public void PlayPutDownSound(AudioSource source) => PlayFxSound(soundData.putdownSound, source);
    public void PlayOpenDoorSound(AudioSource source) => PlayFxSound(soundData.DoorOpen, source);
    public void PlaySoundZombieTransformation(AudioSource source) => PlayFxSound(soundData.AudioZombieTurn, source);
    public void PlaySoundZombieDie(AudioSource source) => PlayFxSound(soundData.AudioZombieDie, source);

    /// <summary>
    /// Here and in the next two methods the index must lie within the matching array, as it is used
    /// unchecked.
    /// </summary>
    public void PlayKillAdlibSound(int index) => PlayFxSound(soundData.adlibKills[index]);
    public void PlayDieAdlibSound(int index) => PlayFxSound(soundData.adlibDies[index]);
    public void PlayAlertAdlibSound(int index) => PlayFxSound(soundData.adlibAlert[index]);

    public void PlaySoundButton() => PlayFxSound(soundData.AudioClickBtn);
    public void PlaySoundSpin() => PlayFxSound(soundData.AudioSpinWheel);
    public void PlaySoundReward() => PlayFxSound(soundData.AudioReward);
    public void PlaySoundRevive() => PlayFxSound(soundData.AudioRevive);
    public void PlaySoundOverTime() => PlayFxSound(soundData.AudioOverTime);
    public void PlayMissionSucessSound() => PlayFxSound(soundData.missonSucessful);
    public void PlayMissionFailSound() => PlayFxSound(soundData.missionFailed);
    public void PlayGunReloadSound() => PlayFxSound(soundData.reloadGun);
    public void PlayRoleSpinSound() => PlayFxSound(soundData.RoleSpin);
    public void PlayRoleSpinStopSound() => PlayFxSound(soundData.RoleSpinStop);
    public void PlayPushButtonSound() => PlayFxSound(soundData.PushButton);
    public void PlayFreezeSound() => PlayFxSound(soundData.FreezeSound);
    public void PlayElectricShockSound() => PlayFxSound(soundData.ElectricShockSound);

    protected override void OnStart()
    {
        // Without stored settings the sources keep their authored volumes and bgVol stays as it
        // is.
        if (PlayerDataManager.Instance.OrNull() is { } settings)
        {
            SettingFxSound(settings.GetSoundSetting());
            SettingMusic(settings.GetMusicSetting());
        }

        isPlayFootStep = false;
    }

    /// <summary>
    /// Both are needed: mute silences this source alone, while the volume is also the number that
    /// other sources and bgVol copy.
    /// </summary>
    private static void Switch(AudioSource source, bool isOn) => (source.Volume, source.Mute) = (isOn ? 1f : 0f, !isOn);

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw stands at the call and also
    /// fits a switch expression.
    /// </summary>
    private static ArgumentOutOfRangeException Unsupported(Enum sound) => new(nameof(sound), $"{sound} is not supported");

    private void FadeOutMusic()
    {
        // The track stops only when the fade has run its second, unless PlayBGM drops the fade
        // first.
        bgMusic.TweenVolume(0f, FadeTime).OnComplete(bgMusic.Stop);
    }
}
