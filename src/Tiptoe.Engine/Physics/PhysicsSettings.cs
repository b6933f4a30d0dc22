namespace Tiptoe.Engine.Physics;

/// <summary>Gravity, and which layers collide with which, from "data/physics".</summary>
public sealed class PhysicsSettings : DataAsset
{
    public const string Path = "data/physics";

    private readonly LayerMask[] ignoredBy = new LayerMask[LayerMask.LayerCount];

    public Vector3 Gravity { get; init; } = new(0f, -9.81f, 0f);

    /// <summary>For a layer's name, the layers that it neither bumps into nor triggers. It holds both ways.</summary>
    public Dictionary<string, LayerMask> PassesThrough { get; init; } = [];

    /// <summary>The layers that set off no trigger at all.</summary>
    public LayerMask UnseenByTriggers { get; init; }

    public LayerMask CollidesWith(int layer) => ~ignoredBy[layer];

    protected internal override void OnLoaded()
    {
        foreach (var (name, others) in PassesThrough)
        {
            var layer = LayerTable.Current.NumberOf(name);
            ignoredBy[layer] |= others;
            foreach (var other in Enumerable.Range(0, LayerMask.LayerCount).Where(others.Contains))
                ignoredBy[other] |= LayerMask.Of(layer);
        }
    }
}
