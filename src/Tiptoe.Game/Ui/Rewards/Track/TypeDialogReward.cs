// STAND-IN
namespace Tiptoe.Game.Ui;

public enum TypeDialogReward { LUCKY_WHEEL }
