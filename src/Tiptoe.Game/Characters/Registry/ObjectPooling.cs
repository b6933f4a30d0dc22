namespace Tiptoe.Game.Characters;

/// <summary>A pool of plain objects that hands out the one stored last.</summary>
public sealed class ObjectPooling<T>(int capacity = 0) where T : class
{
    private readonly Stack<T> m_objectStack = new(capacity);

    public int Count => m_objectStack.Count;

    public T? New() => m_objectStack.TryPop(out var stored) ? stored : null;

    public void Store(T obj) => m_objectStack.Push(obj);

    public void RemovePool() => m_objectStack.Clear();

    /// <summary>True while the pool holds something.</summary>
    public bool IsStackPoolNull() => Count > 0;
}
