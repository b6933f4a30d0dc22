namespace Tiptoe.Engine.Scenes;

/// <summary>
/// An ordered list of listeners, added by code or bound by a scene. It is raised over a snapshot, skips the listeners of
/// destroyed owners, and logs a listener's failure instead of passing it on.
/// </summary>
public abstract class SceneEventBase
{
    // Replaced, never changed, so that a raise in progress keeps its snapshot for free.
    private Listener[] listeners = [];

    public int ListenerCount => listeners.Count(listener => listener.IsAlive);

    /// <summary>The calls that a scene or template bound.</summary>
    internal IEnumerable<BoundCall> BoundCalls => listeners.Select(listener => listener.Bound).OfType<BoundCall>();

    /// <summary>The types of the values that the event carries.</summary>
    internal Type[] Payload => GetType().GenericTypeArguments;

    /// <summary>Removes the listeners that code added, sparing those that the scene bound.</summary>
    public void Clear() => listeners = Array.FindAll(listeners, listener => listener.Bound != null && listener.IsAlive);

    internal void Bind(BoundCall call) => Append(new(call.Target, null, call));

    private protected void AddHandler(Entity? owner, Delegate handler) => Append(new(owner ?? handler.Target as Entity, handler, null));

    private protected void RemoveHandler(Delegate handler) => listeners = Without(listeners, handler);

    private protected void Raise<TPayload>(TPayload payload, Action<Delegate, TPayload> call, Func<TPayload, object?[]> box)
    {
        foreach (var listener in listeners)
        {
            try
            {
                if (!listener.IsAlive)
                    continue;

                if (listener.Handler != null)
                    call(listener.Handler, payload);
                else
                    listener.Bound!.Invoke(box(payload));
            }
            catch (Exception exception)
            {
                Log.Error(exception, listener.Owner ?? listener.Handler?.Target);
            }
        }
    }

    private static Listener[] Without(Listener[] all, Delegate handler) =>
        Array.FindAll(all, listener => listener.IsAlive && !handler.Equals(listener.Handler));

    private void Append(Listener added) => listeners = [.. listeners.Where(listener => listener.IsAlive), added];

    private readonly record struct Listener(Entity? Owner, Delegate? Handler, BoundCall? Bound)
    {
        public bool IsAlive => Owner is not { IsDestroyed: true };
    }
}
