using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The effects that boosters put straight into the player's collector.</summary>
internal static class BoosterGrants
{
    private const float SpeedBonus = 3f;
    private const float SpeedSeconds = 30f;

    public static void Speed() => Grant(CollectibleType.Speed, SpeedBonus, SpeedSeconds);

    public static void Stealth() => Grant(CollectibleType.Stealth, 1f, CollectibleResource.Unlimited);

    /// <summary>Unseen and unheard for the rest of the level.</summary>
    public static void Invisibility()
    {
        Grant(CollectibleType.Invisible, 1f, float.PositiveInfinity);
        Grant(CollectibleType.ReduceDetectRange, float.PositiveInfinity, CollectibleResource.Unlimited);
    }

    private static void Grant(CollectibleType type, float amount, float seconds) =>
        LevelManager.Instance.Player.Collector.AddResource(new(type, amount, seconds, maxStack: 1));
}
