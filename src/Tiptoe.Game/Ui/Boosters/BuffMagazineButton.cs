using Tiptoe.Engine.Storage;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Enlarges and fills the magazine of the gun in hand, for a video.</summary>
public sealed class BuffMagazineButton : Component
{
    private const string TriedFlag = "BuffMagazineSuggestion";
    private const float ExtraShare = 0.4f;
    private const int MostExtraBullets = 10;

    [Authored] private SceneObject? suggestHand;

    /// <summary>Whether the hand may still point at the button, which it does until the first enlargement.</summary>
    private bool showSuggestion = true;

    private float current_time;

    public void Apply() => VideoRequest.Direct("video_buff_magazine", Buff);

    public void Buff()
    {
        if (LevelManager.Instance.Player.CharacterWeaponManager.Weapon is not RaycastWeapon gun)
            return;

        gun.MaxBulletCount += Math.Min((int)(gun.MaxBulletCount * ExtraShare), MostExtraBullets);
        gun.CurrentBulletCount = gun.MaxBulletCount;
        LevelManager.Instance.ResetTimeShowAd();
        if (showSuggestion)
        {
            showSuggestion = false;
            SettingsStore.Current.SetInt(TriedFlag, 1);
        }

        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        // The flag can only switch the hint on; one that is off already stays off.
        if (SettingsStore.Current.GetInt(TriedFlag) == 0)
            showSuggestion = true;
    }

    protected override void OnEnable()
    {
        current_time = Suggestion.MagazineClockStart;
        suggestHand?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (showSuggestion && suggestHand != null)
            Suggestion.Tick(ref current_time, suggestHand);
    }
}
