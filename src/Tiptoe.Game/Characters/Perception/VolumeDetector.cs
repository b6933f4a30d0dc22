/*
 * Tracks what is inside a trigger by listening to enter and exit calls. Create builds a child
 * object, whose OnCreate sets the layer and a kinematic body, and then Init gives it the first
 * collider. Found changes only through those calls and Lose, so it holds no result of a fresh
 * search.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A trigger volume that keeps a list of the components of one kind inside it.</summary>
public abstract class VolumeDetector<TSelf, TFound> : Component, ITriggerListener
    where TSelf : VolumeDetector<TSelf, TFound>, new()
    where TFound : Component
{
    public RigidBody Rigidbody { get; private set; } = null!;
    /// <summary>
    /// The colliders made by AddCollider; Init destroys them before it starts anew.
    /// </summary>
    public List<Collider> Colliders { get; } = [];

    protected List<TFound> Found { get; } = [];

    public static TSelf Create<T>(SceneObject parent) where T : Collider, new()
    {
        var detector = SceneObject.Create(typeof(TSelf).Name, parent).Add<TSelf>();
        detector.Init<T>();
        return detector;
    }

    public static void Remove(TSelf? detector) => detector.OrNull()?.SceneObject.Destroy();

    /// <summary>Replaces the volume by a single collider of one kind.</summary>
    public void Init<T>() where T : Collider, new()
    {
        Colliders.ForEach(collider => collider.Destroy());
        Colliders.Clear();
        AddCollider<T>();
    }

    public void AddCollider<T>() where T : Collider, new() => Colliders.Add(SceneObject.Add(new T { IsTrigger = true }));

    /// <summary>
    /// Adds an entry per call without looking for duplicates, and an exit removes one entry, so
    /// repeated enters need as many exits.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGet<TFound>(out var found))
            Found.Add(found);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.TryGet<TFound>(out var found))
            Lose(found);
    }

    /// <summary>
    /// Removing something that is not listed does nothing.
    /// </summary>
    protected virtual void Lose(TFound found) => Found.Remove(found);

    protected override void OnCreate()
    {
        SceneObject.Layer = (int)Layer.FOV;
        Rigidbody = SceneObject.Add(new RigidBody { IsKinematic = true });
    }
}
