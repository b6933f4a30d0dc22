namespace Tiptoe.Game.Content;

/// <summary>One grant. Equality ignores the duration, so that grants which differ only in it share a collector's stack.</summary>
public sealed class CollectibleResource : IEquatable<CollectibleResource>
{
    public const float Unlimited = -1f;

    [Authored] private CollectibleType collectibleType;
    [Authored] private float amount = 1f;
    [Authored] private float effectiveTime = Unlimited;
    [Authored] private int maxStack;

    public CollectibleResource()
    {
    }

    public CollectibleResource(CollectibleType collectibleType, float amount, float effectiveTime, int maxStack) =>
        (this.collectibleType, this.amount, this.effectiveTime, this.maxStack) = (collectibleType, amount, effectiveTime, maxStack);

    public CollectibleType CollectibleType => collectibleType;

    /// <summary>Coins, speed or metres, by kind; for stealth, the seconds that each hiding lasts.</summary>
    public float Amount => amount;

    /// <summary>Seconds of game time that the grant lasts; any negative value means for ever.</summary>
    public float TimeEffective => effectiveTime;

    /// <summary>The most equal grants that one collector holds; 0 or less means no limit.</summary>
    public int MaxStack => maxStack;

    public bool Equals(CollectibleResource? other) =>
        other != null && collectibleType == other.collectibleType && amount.Equals(other.amount) && maxStack == other.maxStack;

    public override bool Equals(object? obj) => Equals(obj as CollectibleResource);

    public override int GetHashCode() => HashCode.Combine(collectibleType, amount, maxStack);

    public override string ToString() => FormattableString.Invariant(
        $"collectibleType: {collectibleType}, amount: {amount}, effectiveTime: {effectiveTime}, maxStack: {maxStack}, ")
        + FormattableString.Invariant(
        $"CollectibleType: {CollectibleType}, Amount: {Amount}, TimeEffective: {TimeEffective}, MaxStack: {MaxStack}");
}
