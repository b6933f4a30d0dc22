using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>The armed, human side against everyone else.</summary>
public sealed class RulesDoom : RulesManager
{
    public override bool IsAlly(Character first, Character second) => first.Role.IsHuman() == second.Role.IsHuman();
}
