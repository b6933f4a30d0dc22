/*
 * Draws the round's state from two sources: counts and time arrive through EventBroker events
 * bound in OnStart, while role and names are read from LevelManager. The name list is rebuilt as a
 * whole on Show and on each count update.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The bar of a hide-and-seek round: time left, babies and adults in play, the player's task and everyone's name.</summary>
public sealed class UILevelInfo : Component
{
    [Authored] public Label timeTxt = null!;
    [Authored] private Label humanCountTxt = null!;
    [Authored] private Label adultCountTxt = null!;
    [Authored] public Label roleTxt = null!;
    [Authored] public Label leaderboard = null!;
    [Authored] private Color allyColor;
    [Authored] private Color enemyColor;
    [Authored] private Image bg = null!;
    [Authored] public Canvas canvas = null!;

    /// <summary>
    /// The texts are refreshed even when hiding, so LevelManager's characters must be readable then
    /// too.
    /// </summary>
    public void Show(bool isShow)
    {
        canvas.Enabled = isShow;
        var isBaby = LevelManager.Instance.playerRole == Role.Baby;
        // Any role but Baby mirrors the background through a negative width.
        bg.SceneObject.LocalScale = new(isBaby ? 1f : -1f, 1f, 1f);
        roleTxt.Text = isBaby ? "Avoid adult family members!" : "Find and cradle all the sweet babies!";
        UpdateName();
    }

    public void UpdateUI(int babyCount, int daddyCount)
    {
        humanCountTxt.Format("{0}", babyCount);
        adultCountTxt.Format("{0}", daddyCount);
        UpdateName();
    }

    public void UpdateTime(float timeLeft)
    {
        // Writes on odd frames only. The cast comes before the division, so 125.9 seconds becomes
        // 125 and shows as 02:05.
        if (int.IsOddInteger(Time.FrameCount))
            timeTxt.Format("{0:D2}:{1:D2}", (int)timeLeft / 60, (int)timeLeft % 60);
    }

    public void UpdateName() => leaderboard.Text = string.Join('\n', LevelManager.Instance.Characters.Select(NameLine));

    public void RunFxOverTime() => OverTimeEffect.Play(timeTxt);

    protected override void OnStart()
    {
        EventBroker.Instance.OnUpdateBabyDaddyCount.Add(this, UpdateUI);
        EventBroker.Instance.OnUpdateLevelTimeLeft.Add(this, UpdateTime);
    }

    private string NameLine(Character character)
    {
        var level = LevelManager.Instance;
        var color = level.RulesManager.IsAlly(level.Player, character) ? allyColor : enemyColor;
        // Escaped so that a name holding angle brackets is not read as markup; the colour and
        // strike-through tags are added afterwards.
        var name = RichText.Escape(NameUtil.GetName(character));
        return $"<color={color.ToHex()}>{(character.IsAlive ? name : $"<s>{name}</s>")}</color>";
    }
}
