/*
 * Holds the authored clips and no logic; SoundManager picks from them by field, at random or by
 * index. Where an enum's number is the index, the array must follow the order of that enum: a
 * wrong order plays the wrong clip, and an array that is too short throws when the missing one is
 * asked for.
 */
using Tiptoe.Engine.Audio;

namespace Tiptoe.Game.Core;

/// <summary>The bank of clips that the <see cref="SoundManager"/> plays.</summary>
public sealed class SoundData : Component
{
    [Authored] public SoundClip AudioClickBtn = null!;
    [Authored] public SoundClip AudioFootStepHuman = null!;
    /// <summary>
    /// Used when the player's role is NextBot; otherwise the human steps are heard.
    /// </summary>
    [Authored] public SoundClip AudioFootStepZombie = null!;
    [Authored] public SoundClip AudioRevive = null!;
    [Authored] public SoundClip AudioReward = null!;
    [Authored] public SoundClip AudioSpinWheel = null!;
    [Authored] public SoundClip AudioWin = null!;
    [Authored] public SoundClip AudioLose = null!;
    /// <summary>
    /// One is picked at random each time the lobby music starts.
    /// </summary>
    [Authored] public SoundClip[] AudioLobbys = [];
    /// <summary>
    /// The first entry is also the boss track, so moving it changes the boss music. Ordinary and
    /// bonus levels pick from the whole array, that entry included.
    /// </summary>
    [Authored] public SoundClip[] AudioBgs = [];
    /// <summary>
    /// Indexed by SoundManager.Cinematic.
    /// </summary>
    [Authored] public SoundClip[] CinematicAudioClips = [];
    [Authored] public SoundClip AudioOverTime = null!;
    /// <summary>
    /// Indexed by the value of Congratulation.SingleKill, as the next array is by MultiKill.
    /// </summary>
    [Authored] public SoundClip[] AudioSingleKills = [];
    [Authored] public SoundClip[] AudioMultiKills = [];

    /// <summary>One for each family role.</summary>
    [Authored] public SoundClip[] JumpSounds = [];

    /// <summary>One for each role, in the order of their values.</summary>
    [Authored] public WeaponSound[] AudioAttacks = [];

    [Authored] public SoundClip reloadGun = null!;
    [Authored] public SoundClip AudioZombieTurn = null!;
    [Authored] public SoundClip AudioZombieDie = null!;
    [Authored] public SoundClip[] AudiosHumanDie = [];
    [Authored] public SoundClip ObjectBroken = null!;
    [Authored] public SoundClip DoorOpen = null!;

    /// <summary>One for each <see cref="TypeSoundIngame"/> after the first.</summary>
    [Authored] public SoundClip[] ListAudioCollects = [];

    /// <summary>
    /// The caller chooses the index into this and the next two arrays.
    /// </summary>
    [Authored] public SoundClip[] adlibKills = [];
    [Authored] public SoundClip[] adlibDies = [];
    [Authored] public SoundClip[] adlibAlert = [];
    [Authored] public SoundClip missonSucessful = null!;
    [Authored] public SoundClip missionFailed = null!;

    /// <summary>One for each <see cref="SoundManager.Other"/>.</summary>
    [Authored] public SoundClip[] Others = [];

    [Authored] public SoundClip putdownSound = null!;
    [Authored] public SoundClip SleepSound = null!;
    [Authored] public SoundClip RoleSpin = null!;
    [Authored] public SoundClip RoleSpinStop = null!;
    [Authored] public SoundClip[] ClosetHideSound = [];
    [Authored] public SoundClip PropSound = null!;
    [Authored] public SoundClip PushButton = null!;
    [Authored] public SoundClip FreezeSound = null!;
    [Authored] public SoundClip ElectricShockSound = null!;

    /// <summary>The two sounds of a role's weapon.</summary>
    public sealed class WeaponSound
    {
        /// <summary>
        /// Either clip may be null, as the methods that play them accept a missing clip.
        /// </summary>
        public SoundClip? swing;
        public SoundClip? hit;
    }
}
