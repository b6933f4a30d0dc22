namespace Tiptoe.Game.Ui;

/// <summary>The gold that each rank of the leaderboard pays, from the first down.</summary>
public sealed class DataRewardLeaderBoard : DataAsset
{
    public List<int> ListRewardGolds { get; init; } = [];
}
