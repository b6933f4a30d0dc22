// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Carries a list of whole gold amounts, empty until filled.
/// </summary>
public sealed class DataRewardLeaderBoard : DataAsset
{
    public List<int> ListRewardGolds = [];
}
