using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Breaks computers, safes and plants.</summary>
internal sealed class DestroyTactic : ITactic
{
    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) =>
        quest?.Kind is not (QuestKind.Computer or QuestKind.Safe or QuestKind.Plants)
            ? []
            : level.SceneObject.Scene!.FindAll<Collider>()
                .Where(target => target is { Enabled: true, SceneObject.Tag: Tags.Breakable })
                .Select(target => Attack.On(target, level.Player));
}
