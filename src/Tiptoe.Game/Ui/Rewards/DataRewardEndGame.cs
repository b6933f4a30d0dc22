// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Carries an ordered list of rewards, empty until it is filled.
/// </summary>
public sealed class DataRewardEndGame : DataAsset
{
    public List<RewardEndGame> Datas = [];
}
