/*
 * Shows a caller's remaining time as minutes and seconds. Each SetLayout call clamps, rounds and
 * formats the time, and the text already on the label serves as memory of what was last shown, so
 * the warning effect plays only when the shown second changes.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A clock, driven by its caller, that turns red and throbs in its last seconds.</summary>
public sealed class UiRemainTimeToPlay : Component
{
    private const float WarningSeconds = 5f;

    [Authored] public Label txtTime = null!;

    public void ActiveUI(bool isActive)
    {
        SceneObject.SetActive(isActive);
        // SetLayout only ever turns the label red, so the white of a new round has to come from
        // here.
        txtTime.Color = Color.White;
    }

    public void SetLayout(float time)
    {
        var timeRemain = MathF.Max(time, 0f);
        var (minutes, seconds) = Math.DivRem(Maths.RoundToInt(timeRemain), 60);
        var text = Helper.FormatTime(minutes, seconds);
        // The limit tests the unrounded time, but the text holds the rounded one: 5.2 and 4.8 both
        // read as five seconds, so a steady countdown first throbs when the text turns to four.
        if (timeRemain < WarningSeconds && text != txtTime.Text)
            RunFxOverTime();
        txtTime.Text = text;
    }

    public void RunFxOverTime()
    {
        txtTime.Color = Color.Red;
        OverTimeEffect.Play(txtTime);
    }
}
