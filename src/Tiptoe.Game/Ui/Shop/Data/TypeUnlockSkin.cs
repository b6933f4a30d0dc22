// STAND-IN
namespace Tiptoe.Game.Ui;

public enum TypeUnlockSkin { SPIN = 2 }
