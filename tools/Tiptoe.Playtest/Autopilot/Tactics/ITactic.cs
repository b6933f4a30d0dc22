using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>Knows what there is to do for one kind of task.</summary>
internal interface ITactic
{
    /// <summary>The errands that would each get the task further; none if it is not the task at hand.</summary>
    IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest);
}

/// <summary>What the quest's profile says a player goes for.</summary>
internal static class Pursuits
{
    public static QuestProfile? ProfileOf(SideQuest? quest) => quest?.SceneObject.Get<QuestProfile>();

    public static bool Is(this SideQuest? quest, QuestPursuit pursuit) => ProfileOf(quest)?.Pursuit == pursuit;
}
