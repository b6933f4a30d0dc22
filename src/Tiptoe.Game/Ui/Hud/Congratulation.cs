// STAND-IN
namespace Tiptoe.Game.Ui;

/// <summary>
/// Carries nothing but the two enumerations, whose values count from 0.
/// </summary>
public sealed class Congratulation : Component
{
    public enum SingleKill { GOOD, GREAT, PERFECT, TOTAL }

    public enum MultiKill { DOUBLE_KILL, MULTI_KILL, ULTRA_KILL }
}
