/*
 * Checks the music and the effects against the game's state and the player's settings. Settings
 * are stored before the boot, or changed through SoundManager while the game runs. Music changes
 * by fading, so the tests run 1.2 seconds before they look at it.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class SoundTests : GameTest
{
    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void Music_follows_the_states_and_its_setting()
    {
        BootRoom();
        Assert.Contains(Sound.bgMusic.Clip, Sound.soundData.AudioLobbys);

        Play();
        Run(1.2f);
        Assert.Contains(Sound.bgMusic.Clip, Sound.soundData.AudioBgs);
        Assert.Equal((true, 1f), (Sound.bgMusic.IsPlaying, Sound.bgMusic.Volume));

        Level.EndGame(LevelResult.Lose);
        Run(1.2f);
        Assert.False(Sound.bgMusic.IsPlaying);
    }

    [Fact]
    public void Music_switched_on_during_a_silent_fade_is_heard()
    {
        Store.SetInt(Helper.MusicSetting, 0);
        BootRoom();
        Assert.Equal((true, 0f), (Sound.bgMusic.Mute, Sound.bgMusic.Volume));

        // Lifting the mute is not enough: the volume was at 0, so it must also climb to 1 for the
        // music to be heard.
        Sound.SettingMusic(true);
        Run(1.2f);
        Assert.Equal((false, 1f), (Sound.bgMusic.Mute, Sound.bgMusic.Volume));
    }

    /// <summary>
    /// The setting doubles as the expected volume, 0 for off and 1 for on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Hits_and_snores_obey_the_effects_setting(int setting)
    {
        Store.SetInt(Helper.SoundSetting, setting);
        BootRoom();
        var source = Player.audioSource;

        // Half volume matches neither expected value, so the check passes only if the call itself
        // sets the volume.
        source.Volume = 0.5f;
        Sound.PlayWeaponSound(Role.Bat, isHit: true, source);
        Assert.Equal(setting, source.Volume);

        source.Volume = 0.5f;
        Sound.PlaySleepSound(Player);
        Assert.Equal((setting, true), (source.Volume, source.Loop));
    }
}
