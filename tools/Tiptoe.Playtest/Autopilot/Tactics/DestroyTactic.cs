/*
 * Offers an attack errand for each enabled collider tagged as breakable, with the stance chosen by
 * Attack.On; a quest without a destroy profile, or no quest, yields none.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>Breaks computers, safes and plants.</summary>
internal sealed class DestroyTactic : ITactic
{
    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) =>
        !quest.Is(QuestPursuit.Destroy)
            ? []
            : level.SceneObject.Scene!.FindAll<Collider>()
                .Where(target => target is { Enabled: true, SceneObject.Tag: Tags.Breakable })
                .Select(target => Attack.On(target, level.Player));
}
