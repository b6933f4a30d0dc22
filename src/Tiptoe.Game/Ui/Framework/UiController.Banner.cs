/*
 * Shows short texts on the Adlib label, either held until StopAdlib or flashed for some real
 * seconds. OnStart subscribes to two events: the player being targeted can lead to a warning, and
 * a kill to a cheer or a condolence. Flashed texts go through FlashBanner, which has ShowBanner
 * set the colours and PlayAdlib the text, and then schedules StopAdlib. Whether a banner is up is
 * read from the label's own active state; flashed warnings give way to it, while cheers and
 * condolences overwrite it.
 */
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

// The banner that cheers kills, mourns deaths and warns.
public sealed partial class UiController
{
    private const int SmallestBannerSize = 60;
    private const int BannerSizeLimit = 80;
    private const float WatchOutSkipChance = 0.5f;
    private const int GenericAlertClips = 2;

    private static readonly string[] Cheers = ["Fantastic!!!", "Divine!!!", "Oh Yeah!!!", "Perfect!!!", "Good Shot!!!", "Nice Shot!!!"];
    private static readonly string[] Condolences = ["Try harder!!!", "Uh Oh!!!", "Next time!!!"];

    private bool IsBannerShowing => Adlib.SceneObject.ActiveSelf;

    /// <summary>Shows a text in the banner's present colour until <see cref="StopAdlib"/>.</summary>
    public void PlayAdlib(string content)
    {
        Adlib.Text = content;
        // The upper limit is exclusive, as in the index picks below, so sizes run from 60 to 79.
        Adlib.FontSize = Rng.Range(SmallestBannerSize, BannerSizeLimit);
        Adlib.SceneObject.SetActive(true);
    }

    /// <summary>Shows a warning until <see cref="StopAdlib"/>.</summary>
    public void HoldWarningAdlib(string adlib) => ShowBanner(adlib, warningStyle);

    public void StopAdlib() => Adlib.SceneObject.SetActive(false);

    public void PlayWatchOutAdlib(Character attacker)
    {
        if (Rng.Value < WatchOutSkipChance || IsBannerShowing)
            return;

        FlashBanner("Hey!!!", warningStyle, seconds: 2f);
        // For these roles the enum's number is itself the clip index, so renumbering Role changes
        // the voice; other roles get clip 0 or 1.
        var hasOwnVoice = attacker.Role is >= Role.Daddy and <= Role.Sister;
        SoundManager.Instance.PlayAlertAdlibSound(hasOwnVoice ? (int)attacker.Role : Rng.Range(0, GenericAlertClips));
    }

    public void PlayKillBonusAdlib()
    {
        // One index picks both text and clip, so reordering Cheers changes which clip goes with
        // which text; Condolences works the same way.
        var index = Rng.Range(0, Cheers.Length);
        FlashBanner(Cheers[index], cheerStyle, seconds: 1.5f);
        SoundManager.Instance.PlayKillAdlibSound(index);
    }

    public void PlayDieBonusAdlib()
    {
        var index = Rng.Range(0, Condolences.Length);
        FlashBanner(Condolences[index], warningStyle, seconds: 2f);
        SoundManager.Instance.PlayDieAdlibSound(index);
    }

    public void PlayNotValidElevAdlib()
    {
        if (!IsBannerShowing)
            FlashBanner("Not this elevator!", warningStyle, seconds: 3f);
    }

    public void PlayWarningAdlib(string adlib)
    {
        if (!IsBannerShowing)
            FlashBanner(adlib, warningStyle, seconds: 1.25f);
    }

    protected override void OnStart()
    {
        EventBroker.Instance.OnPlayerBeingTargeted.Add(this, PlayWatchOutAdlib);
        Character.OnKill.Add(this, AnnounceKill);
    }

    private void AnnounceKill(Character killer, Character victim)
    {
        // The killer may be null, which the pattern lets through to the victim test. A kill in
        // which the player has no part shows nothing.
        if (killer is { IsPlayer: true })
            PlayKillBonusAdlib();
        else if (victim.IsPlayer)
            PlayDieBonusAdlib();
    }

    private void FlashBanner(string text, BannerStyle style, float seconds)
    {
        ShowBanner(text, style);
        Tweens.DelayRealSeconds(this, seconds, StopAdlib);
    }

    private void ShowBanner(string text, BannerStyle style)
    {
        (Adlib.Color, Adlib.OutlineColor) = (style.Color, style.Outline);
        PlayAdlib(text);
    }
}
