// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Carries one whole number for the wheel, 0 until set.
/// </summary>
public sealed class DataLuckyWheel : DataAsset
{
    public int NumberSpinDaily;
}
