using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>For when the way is barred: treads on buttons and sets off wall targets.</summary>
internal sealed class ClearWayTactic : ITactic
{
    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) => level.SceneObject.Scene!.FindAll<Collider>()
        .Where(trigger => trigger.IsTrigger && trigger.SceneObject.Components.Any(IsUntried))
        .Select(trigger => new Errand(trigger.SceneObject, new(0.7f)));

    private static bool IsUntried(Component part) => part is TrapLaserTrigger { IsOn: false } or WallTrigger { IsTriggered: false };
}
