namespace Tiptoe.Engine.Physics;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(LayerMask Mask, bool HitsTriggers, SceneObject? Ignored = null)
{
    /// <summary>What stops a mover: the solids that its layer collides with, apart from its own.</summary>
    public static QueryFilter SolidTo(Collider mover) =>
        new(PhysicsSystem.Current.Settings.CollidesWith(mover.Layer), false, mover.SceneObject);

    public bool Accepts(Collider collider) =>
        Mask.Contains(collider.Layer)
        && (HitsTriggers || !collider.IsTrigger)
        && (Ignored == null || !collider.SceneObject.IsWithin(Ignored));
}
