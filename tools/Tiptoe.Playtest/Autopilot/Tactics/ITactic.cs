using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Knows what there is to do for one kind of task.</summary>
internal interface ITactic
{
    /// <summary>The errands that would each get the task further; none if it is not the task at hand.</summary>
    IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest);
}
