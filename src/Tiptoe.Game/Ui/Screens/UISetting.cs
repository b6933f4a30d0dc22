/*
 * Keeps three switches in step with the player's stored settings. A click reads the stored value,
 * inverts it and hands it to a setter, which updates the label and background and passes the value
 * on. OnCreate sends the stored values through the same setters, so the panel starts out matching
 * the store.
 */
using Tiptoe.Engine.Platform;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Game.Ui;

/// <summary>The music, sound and vibration switches, and the link to the store.</summary>
public sealed class UISetting : UICanvas
{
    [Authored] public Button btnMusic = null!;
    [Authored] private SceneObject bgMusic = null!;
    [Authored] private Label txtMusic = null!;
    [Authored] public Button btnSound = null!;
    [Authored] private SceneObject bgSound = null!;
    [Authored] private Label txtSound = null!;
    [Authored] public Button btnVibrate = null!;
    [Authored] private SceneObject bgVibrate = null!;
    [Authored] private Label txtVibrate = null!;
    [Authored] public Button btnRateUs = null!;

    private static PlayerDataManager Stored => PlayerDataManager.Instance;
    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>
    /// The new value goes to both GameManager and SoundManager. ToggleMusic works out its next
    /// value from PlayerDataManager, not from this label, so the stored setting has to follow each
    /// call for the switch to alternate.
    /// </summary>
    public void SetMusic(bool isOn)
    {
        txtMusic.Text = isOn ? "Music On" : "Music Off";
        bgMusic.SetActive(isOn);
        GameManager.Instance.ToggleMusic(isOn);
        Sound.PlaySoundButton();
        Sound.SettingMusic(isOn);
    }

    public void SetSound(bool isOn)
    {
        txtSound.Text = isOn ? "Sound On" : "Sound Off";
        bgSound.SetActive(isOn);
        GameManager.Instance.ToggleSound(isOn);
        Sound.PlaySoundButton();
        Sound.SettingFxSound(isOn);
    }

    /// <summary>
    /// Unlike the other two setters, this one writes the setting to PlayerDataManager itself.
    /// </summary>
    public void SetVibate(bool isOn)
    {
        txtVibrate.Text = isOn ? "Vibrate" : "Not Vibrate";
        bgVibrate.SetActive(isOn);
        Stored.SetVibrateSetting(isOn);
        Sound.PlaySoundButton();
    }

    public void ToggleMusic() => SetMusic(!Stored.GetMusicSetting());

    public void ToggleSound() => SetSound(!Stored.GetSoundSetting());

    public void ToggleVibrate() => SetVibate(!Stored.GetVibrateSetting());

    public void Rate() => Device.OpenLink(new(VantorConfig.OPEN_LINK_RATE));

    public void Open()
    {
        SceneObject.SetActive(true);
        Sound.PlaySoundButton();
    }

    /// <summary>
    /// Closing also resumes the game, while Open only shows the panel and plays the click, so any
    /// pausing is left to the code that opens it.
    /// </summary>
    public void Close()
    {
        SceneObject.SetActive(false);
        GameManager.Instance.Resume();
        Sound.PlaySoundButton();
    }

    protected override void OnCreate()
    {
        btnMusic.OnClick.Add(this, ToggleMusic);
        btnSound.OnClick.Add(this, ToggleSound);
        btnVibrate.OnClick.Add(this, ToggleVibrate);
        btnRateUs.OnClick.Add(this, Rate);
        RestoreSettings();
    }

    /// <summary>
    /// Reading each value and setting it again changes no choice, but it brings labels, backgrounds
    /// and managers into line before the first click.
    /// </summary>
    private void RestoreSettings()
    {
        SetMusic(Stored.GetMusicSetting());
        SetSound(Stored.GetSoundSetting());
        SetVibate(Stored.GetVibrateSetting());
    }
}
