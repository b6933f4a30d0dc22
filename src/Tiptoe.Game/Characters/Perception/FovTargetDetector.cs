using Tiptoe.Engine.Physics;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>A trigger volume that keeps a list of the breakable objects inside it.</summary>
public sealed class FovTargetDetector : Component, ITriggerListener
{
    public RigidBody Rigidbody { get; private set; } = null!;
    public List<Collider> Colliders { get; } = [];
    public List<BreakableObject> BreakableObjects { get; } = [];

    public static FovTargetDetector Create<T>(SceneObject parent) where T : Collider, new()
    {
        var detector = SceneObject.Create(nameof(FovTargetDetector), parent).Add<FovTargetDetector>();
        detector.Init<T>();
        return detector;
    }

    public static void Remove(FovTargetDetector? detector) => detector.OrNull()?.SceneObject.Destroy();

    /// <summary>Replaces the volume by a single collider of one kind.</summary>
    public void Init<T>() where T : Collider, new()
    {
        Colliders.ForEach(collider => collider.Destroy());
        Colliders.Clear();
        AddCollider<T>();
    }

    public void AddCollider<T>() where T : Collider, new() => Colliders.Add(SceneObject.Add(new T { IsTrigger = true }));

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGet<BreakableObject>(out var breakable))
            BreakableObjects.Add(breakable);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.TryGet<BreakableObject>(out var breakable))
            BreakableObjects.Remove(breakable);
    }

    protected override void OnCreate()
    {
        SceneObject.Layer = (int)Layer.FOV;
        Rigidbody = SceneObject.Add(new RigidBody { IsKinematic = true });
    }
}
