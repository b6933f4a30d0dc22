using Tiptoe.Engine.Storage;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Enlarges and fills the magazine of the gun in hand, for a video.</summary>
public sealed class BuffMagazineButton : Component
{
    private const string TriedFlag = "BuffMagazineSuggestion";
    private const float SecondsUntilHint = 30f;
    private const float ExtraShare = 0.4f;
    private const int MostExtraBullets = 10;

    [Authored] private SceneObject? suggestHand;

    public void Apply() => VideoRequest.Direct("video_buff_magazine", Buff);

    public void Buff()
    {
        if (LevelManager.Instance.Player.CharacterWeaponManager.Weapon is not RaycastWeapon gun)
            return;

        gun.MaxBulletCount += Math.Min((int)(gun.MaxBulletCount * ExtraShare), MostExtraBullets);
        gun.CurrentBulletCount = gun.MaxBulletCount;
        LevelManager.Instance.ResetTimeShowAd();
        SettingsStore.Current.SetInt(TriedFlag, 1);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() =>
        this.SuggestAfter(suggestHand, SecondsUntilHint, showSuggestion: SettingsStore.Current.GetInt(TriedFlag) == 0);
}
