// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Describes one reward: its kind, id, wins and replacement gold.
/// </summary>
public sealed class RewardEndGame
{
    public TypeEquipment Type;
    public int Id;
    public int NumberWin;
    public int NumberCoinReplace;
}
