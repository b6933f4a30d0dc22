/*
 * Runs a start countdown on its own frame updates. Setup rewinds the clock and shows the object,
 * and OnFrame then lowers the number about once a second until it reaches 0 and hides the object,
 * ready for another Setup.
 */
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>Counts the seconds down to a start and then hides.</summary>
public sealed class UiTimeCountdown : Component
{
    [Authored] private int timeCountdown = 3;
    [Authored] public Label txtTime = null!;
    [Authored] private Label txtTitle = null!;
    private float time;
    private int indexTime;

    public void Setup()
    {
        (time, indexTime) = (0f, timeCountdown);
        txtTime.Format("{0}", indexTime);
        SceneObject.SetActive(true);
        txtTitle.Text = "STARTING IN";
    }

    protected override void OnFrame()
    {
        // A step comes once more than a second has gathered, and the excess is dropped. From 3 the
        // label reads 3, 2, 1, and the third step reaches 0 and hides it, slightly over three
        // seconds after Setup.
        time += Time.Delta;
        if (time <= 1f)
            return;

        (time, indexTime) = (0f, Math.Max(indexTime - 1, 0));
        txtTime.Format("{0}", indexTime);
        if (indexTime == 0)
            SceneObject.SetActive(false);
    }
}
