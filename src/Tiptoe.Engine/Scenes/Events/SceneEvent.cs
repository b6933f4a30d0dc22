namespace Tiptoe.Engine.Scenes;

/// <inheritdoc/>
public sealed class SceneEvent : SceneEventBase
{
    /// <summary>
    /// Listens until the handler is removed or its owner, by default the handler's own object, is destroyed. A listener
    /// owned by <see cref="SceneSet.Lasting"/> outlives the scene of its handler.
    /// </summary>
    public void Add(Entity? owner, Action handler) => AddHandler(owner, handler);

    public void Remove(Action handler) => RemoveHandler(handler);

    public void Raise() => Raise(default(ValueTuple), static (handler, _) => ((Action)handler)(), static _ => []);
}

/// <inheritdoc/>
public sealed class SceneEvent<T> : SceneEventBase
{
    /// <inheritdoc cref="SceneEvent.Add"/>
    public void Add(Entity? owner, Action<T> handler) => AddHandler(owner, handler);

    public void Remove(Action<T> handler) => RemoveHandler(handler);

    public void Raise(T value) => Raise(value, static (handler, payload) => ((Action<T>)handler)(payload), static payload => [payload]);
}

/// <inheritdoc/>
public sealed class SceneEvent<T1, T2> : SceneEventBase
{
    /// <inheritdoc cref="SceneEvent.Add"/>
    public void Add(Entity? owner, Action<T1, T2> handler) => AddHandler(owner, handler);

    public void Remove(Action<T1, T2> handler) => RemoveHandler(handler);

    public void Raise(T1 first, T2 second) => Raise(
        (first, second),
        static (handler, payload) => ((Action<T1, T2>)handler)(payload.first, payload.second),
        static payload => [payload.first, payload.second]);
}
