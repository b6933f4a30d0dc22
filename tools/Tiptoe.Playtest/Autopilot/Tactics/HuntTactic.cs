using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Playtest;

/// <summary>Catches babies or fights opponents, and opens the closets that they hide in.</summary>
internal sealed class HuntTactic : ITactic
{
    private const float PorchDistance = 2.6f;

    /// <summary>A closet opens only as its porch is entered, so whoever stands there already must first step back this far.</summary>
    private const float StepBackDistance = 5.5f;

    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) => !IsHunt(quest) || level.Player.CharacterWeaponManager.IsNull
        ? []
        : level.Characters
            .Where(bot => bot.Exists() && bot is { IsPlayer: false, IsAlive: true, IsHeld: false })
            .Where(bot => !level.RulesManager.IsAlly(bot, level.Player))
            .Select(bot => level.WorldAPI.AllClosetsInMap.Find(closet => closet.Holds(bot)) is { } closet
                ? Open(closet, level.Player)
                : Attack.On(bot.CharacterController, level.Player))
            .Concat(quest is HeadCountQuest ? CallsForMore(level) : []);

    /// <summary>A head count includes those who only appear when a trigger calls them.</summary>
    private static IEnumerable<Errand> CallsForMore(LevelManager level) => level.SceneObject.Scene!.FindAll<WallTrigger>()
        .Where(trigger => trigger.SceneObject.GetInChildren<SpawnAtStartLevel>() is { IsSpawn: false })
        .Select(trigger => new Errand(trigger.SceneObject, new(2f)));

    private static bool IsHunt(SideQuest? quest) => quest is HeadCountQuest or KillQuest or KillAllFollowUpQuest { IsKillAllMode: true };

    public static Errand Open(ClosetController closet, Character player)
    {
        var porch = closet.Position + closet.SceneObject.Forward * PorchDistance;
        var isOnPorch = closet.SceneObject.Require<Collider>().Shape.DistanceTo(player.Position + Vector3.Up) < 0.7f;
        var mark = isOnPorch ? closet.Position + closet.SceneObject.Forward * StepBackDistance : porch;
        return new(closet.SceneObject, mark.OnFloor, new(1f));
    }
}
