using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A trigger that lists the fires inside it.</summary>
public sealed class FireDetector : Component, ITriggerListener
{
    public RigidBody Rigidbody { get; private set; } = null!;
    public List<Collider> Colliders { get; } = [];
    public List<Fire> Fire { get; } = [];

    public static FireDetector Create<T>(SceneObject parent) where T : Collider, new()
    {
        var detector = SceneObject.Create(nameof(FireDetector), parent).Add<FireDetector>();
        detector.Init<T>();
        return detector;
    }

    public static void Remove(FireDetector? detector) => detector.OrNull()?.SceneObject.Destroy();

    /// <summary>Replaces the detector's volume with one of the given kind.</summary>
    public void Init<T>() where T : Collider, new()
    {
        Colliders.ForEach(collider => collider.Destroy());
        Colliders.Clear();
        Colliders.Add(SceneObject.Add(new T { IsTrigger = true }));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.TryGet<Fire>(out var fire))
            Fire.Add(fire);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.SceneObject.TryGet<Fire>(out var fire))
            return;

        fire.IsBeingExtinguished = false;
        Fire.Remove(fire);
    }

    protected override void OnCreate()
    {
        Rigidbody = SceneObject.Add(new RigidBody { IsKinematic = true });
        SceneObject.Layer = (int)Layer.FOV;
    }
}
