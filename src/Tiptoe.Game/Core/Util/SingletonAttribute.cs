namespace Tiptoe.Game.Core;

/// <summary>
/// Names the template under "templates/resources" from which a <see cref="Singleton{T}"/> is made when no scene holds one.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    public string Name => name;

    /// <summary>Whether an instance that a scene brought outlives that scene.</summary>
    public bool IsDontDestroy => isDontDestroy;
}
