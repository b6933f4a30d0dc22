namespace Tiptoe.Engine.Animation;

/// <summary>What an animator's parameter holds.</summary>
public enum ParameterKind
{
    Flag,

    /// <summary>A flag that stays set until a transition uses it.</summary>
    Trigger,
    Integer,
    Decimal,
}
