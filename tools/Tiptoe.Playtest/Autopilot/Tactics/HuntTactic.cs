using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Wiring;

namespace Tiptoe.Playtest;

/// <summary>Catches babies or fights opponents, and opens the closets that they hide in.</summary>
internal sealed class HuntTactic : ITactic
{
    private const float PorchDistance = 2.6f;

    /// <summary>A closet opens only as its porch is entered, so whoever stands there already must first step back this far.</summary>
    private const float StepBackDistance = 5.5f;
    private const float BodyRadius = 0.7f;

    public IEnumerable<Errand> Errands(LevelManager level, SideQuest? quest) => !IsHunt(quest) || level.Player.CharacterWeaponManager.IsNull
        ? []
        : level.Characters
            .Where(bot => bot.Exists() && bot is { IsPlayer: false, IsAlive: true, IsHeld: false })
            .Where(bot => !level.RulesManager.IsAlly(bot, level.Player))
            .SelectMany(bot => ErrandsAfter(bot, level))
            .Concat(quest is HeadCountQuest ? CallsForMore(level) : []);

    private static IEnumerable<Errand> ErrandsAfter(Character bot, LevelManager level)
    {
        if (level.WorldAPI.AllClosetsInMap.Find(closet => closet.Holds(bot)) is { } hideout)
            return [Open(hideout, level.Player)];

        // A guard may be out of reach just now, but can be waylaid anywhere on its round.
        var attack = Attack.On(bot.CharacterController, level.Player);
        var round = GuardForecast.IsGuard(bot) ? bot.SceneObject.Require<NPCData>().WaypointList : [];
        return round.Select(stop => attack with { Target = stop.OnFloor }).Prepend(attack);
    }

    /// <summary>A head count includes those who only appear when a trigger calls them.</summary>
    private static IEnumerable<Errand> CallsForMore(LevelManager level) => level.SceneObject.Scene!.FindAll<WallTrigger>()
        .Where(trigger => trigger.SceneObject.GetInChildren<SpawnAtStartLevel>() is { IsSpawn: false })
        .Select(trigger => new Errand(trigger.SceneObject, new(2f)));

    /// <summary>A quest that ends with everyone else caught turns into a hunt once its own task is done.</summary>
    private static bool IsHunt(SideQuest? quest) => quest.Is(QuestPursuit.Hunt) || quest is KillAllFollowUpQuest { IsKillAllMode: true };

    public static Errand Open(ClosetController closet, Character player)
    {
        var porch = closet.Position + closet.SceneObject.Forward * PorchDistance;
        var isOnPorch = closet.SceneObject.Require<Collider>().Shape.DistanceTo(player.Position + Vector3.Up) < BodyRadius;
        var mark = isOnPorch ? closet.Position + closet.SceneObject.Forward * StepBackDistance : porch;
        return new(closet.SceneObject, mark.OnFloor, new(1f));
    }
}
