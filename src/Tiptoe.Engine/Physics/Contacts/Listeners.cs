/*
 * Passes one piece of news to the listeners on an object through a typed callback; the collider
 * overload picks the objects and the object overload walks their components.
 */
namespace Tiptoe.Engine.Physics;

/// <summary>Delivers contacts to the components that listen for them.</summary>
internal static class Listeners
{
    public static bool Has<TListener>(Collider collider) where TListener : class =>
        collider.SceneObject.Get<TListener>() != null || collider.AttachedBody?.SceneObject.Get<TListener>() != null;

    /// <summary>Tells the collider's own object, then that of its rigid body.</summary>
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> tell)
    {
        Tell(collider.SceneObject, news, tell);
        // A body on the collider's own object is skipped, or its listeners would hear the same
        // news twice.
        if (collider.AttachedBody is { } body && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, news, tell);
    }

    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> tell)
    {
        // Count and activity are read anew each turn, since a listener may remove components or
        // switch the object off.
        for (var i = 0; i < target.Components.Count && target.ActiveInHierarchy; i++)
        {
            if (target.Components[i] is not TListener listener)
                continue;

            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                // One failing listener is logged and the rest still hear.
                Log.Error(exception, listener);
            }
        }
    }
}
