/*
 * Copies a record into a row's three labels whenever SetLayout is called.
 */
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>A row of the in-level leaderboard.</summary>
public sealed class ElementLeaderboard : Component
{
    [Authored] private Label txtRank = null!;
    [Authored] private Label txtScale = null!;
    [Authored] private Label txtName = null!;

    public void SetLayout(InfoElementLeaderboard data)
    {
        txtRank.Text = $"#{data.Rank}";
        // Shows at most two decimals: 1.5 gives x1.5 and 2 gives x2.
        txtScale.Text = $"x{data.Scale:0.##}";
        txtName.Text = RichText.Escape(data.Name);
    }
}
