/*
 * Refuses to load an empty track, or one with a reward that needs 0 or fewer wins.
 */
namespace Tiptoe.Game.Ui;

/// <summary>The reward track that wins move along.</summary>
public sealed class DataRewardEndGame : DataAsset
{
    public List<RewardEndGame> Datas = [];

    protected override void OnLoaded()
    {
        if (Datas.Count == 0 || Datas.Exists(reward => reward.NumberWin <= 0))
            throw new InvalidDataException("the track needs rewards, each with a numberWin of at least 1");
    }
}
