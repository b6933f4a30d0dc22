/*
 * Lets the player pick a number of stars and confirm it. Show opens the popup with only the
 * dismissing button; OnClickStar goes through Choose, which records the rating and swaps that
 * button for the confirming one. Confirm stores the answer, then hides the popup or, at five
 * stars, starts the review flow behind the waiting canvas, and EndReview closes both. The star
 * field carries the choice from Choose to Confirm.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Storage;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Services;

/// <summary>Asks for one to five stars. Five lead on to the store's review; any answer keeps the question from coming again.</summary>
[Singleton("Popup/PopupRateGame", true)]
public sealed class PopupRateGame : Singleton<PopupRateGame>
{
    public const string RatedKey = "showRate";

    private const int BestRating = 5;
    private const float ReviewTimeout = 15f;

    [Authored] private Button btnConfirm = null!;
    [Authored] private Button btnNoThanks = null!;
    [Authored] private List<Button> listBtnStar = [];

    /// <summary>The empty star, then the full one.</summary>
    [Authored] private List<Sprite> listSprStar = [];

    [Authored] private List<Image> listImgStar = [];

    private int star;

    public bool IsShow { get; private set; }

    public void Show()
    {
        // Set before the object is activated, because OnAwake hides the popup while this is false.
        IsShow = true;
        SceneObject.SetActive(true);
        btnConfirm.SceneObject.SetActive(false);
        btnNoThanks.SceneObject.SetActive(true);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnClickStar(int index)
    {
        Choose(index);
        SoundManager.Instance.PlaySoundButton();
    }

    public void Confirm()
    {
        // Stored before the rating is examined, so lower ratings count as answered too. The
        // dismissing button calls Hide alone and stores nothing.
        SettingsStore.Current.SetInt(RatedKey, 1);
        if (star != BestRating)
        {
            Hide();
            return;
        }

        RequestForReview();
        SoundManager.Instance.PlaySoundButton();
    }

    public void RequestForReview()
    {
        var store = OutsideServices.Current.Review;
        WaitingCanvas.Instance.Show("", null, ReviewTimeout);
        // Both outcomes lead to EndReview, after the launched flow or straight after a failed
        // request, so the waiting canvas is taken down either way.
        store.RequestFlow(ready: info => store.LaunchFlow(info, EndReview), failed: error =>
        {
            Log.Info(error);
            EndReview();
        });
    }

    protected override void OnAwake()
    {
        btnConfirm.OnClick.Add(this, Confirm);
        btnNoThanks.OnClick.Add(this, Hide);
        if (!IsShow)
            Hide();
    }

    protected override void OnStart()
    {
        // Positions count from zero and ratings from one, so the third button reports 3. Each pass
        // has its own index for the handler to capture.
        foreach (var (index, button) in listBtnStar.Index())
            button.OnClick.Add(this, () => OnClickStar(index + 1));
        FillStars(0);
        star = 0;
    }

    private void Choose(int stars)
    {
        star = stars;
        FillStars(stars);
        btnConfirm.SceneObject.SetActive(true);
        btnNoThanks.SceneObject.SetActive(false);
    }

    private void FillStars(int stars)
    {
        // With 3 stars, images 0 to 2 get the full sprite at position 1 and the rest the empty one
        // at position 0.
        foreach (var (index, image) in listImgStar.Index())
            image.Sprite = listSprStar[index < stars ? 1 : 0];
    }

    private void EndReview()
    {
        // Closes the popup directly rather than through Hide, which would play the button sound
        // again.
        WaitingCanvas.Instance.Hide();
        SceneObject.SetActive(false);
    }
}
