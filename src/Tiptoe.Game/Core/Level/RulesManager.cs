// STAND-IN
using Tiptoe.Engine.Audio;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Core;

public class RulesManager : Component
{
    public bool IsAlly(Character a, Character b) => false;
}
