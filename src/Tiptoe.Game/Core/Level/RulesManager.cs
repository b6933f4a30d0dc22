using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Core;

/// <summary>A level's rule set: who is on whose side. In this plain one, everyone is on their own.</summary>
public class RulesManager : Component
{
    /// <summary>Starts whatever the rules count or time.</summary>
    public virtual void Init()
    {
    }

    public virtual bool IsAlly(Character first, Character second) => false;
}
