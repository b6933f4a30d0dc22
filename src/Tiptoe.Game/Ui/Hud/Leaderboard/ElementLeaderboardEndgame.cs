/*
 * Writes a record into a row and looks up its gold in the player data's reward list.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A row of the final leaderboard, with the gold that its rank pays.</summary>
public sealed class ElementLeaderboardEndgame : Component
{
    private const int PodiumPlaces = 3;

    [Authored] private Label txtRank = null!;
    [Authored] private Label txtName = null!;
    [Authored] private Label txtGold = null!;

    public void SetLayout(InfoElementLeaderboard data)
    {
        // Rank 3 gives #3, rank 4 just 4.
        txtRank.Text = data.Rank <= PodiumPlaces ? $"#{data.Rank}" : $"{data.Rank}";
        txtName.Text = RichText.Escape(data.Name);
        // Ranks start at 1 and the list at 0, so a rank without an entry throws.
        txtGold.Text = $"+{PlayerDataManager.Instance.DataRewardLeaderBoard.ListRewardGolds[data.Rank - 1]}";
    }
}
