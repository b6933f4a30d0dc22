using System.Diagnostics.CodeAnalysis;

namespace Tiptoe.Engine.Scenes;

/// <summary>Tests for what may have been destroyed, and copying by way of a component.</summary>
public static class EntityExtensions
{
    /// <summary>Whether there is something here that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;

    /// <summary>Copies the component's whole object and answers the copy of the component.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null) where T : Component =>
        original.SceneObject.Instantiate(parent).Require<T>();

    /// <inheritdoc cref="Instantiate{T}(T, SceneObject?)"/>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component =>
        original.SceneObject.Instantiate(position, rotation, parent).Require<T>();
}
