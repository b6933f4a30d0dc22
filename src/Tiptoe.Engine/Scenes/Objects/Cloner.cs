/*
 * Duplicates a scene object tree in two passes that share one map from original entities to their
 * copies. The first builds the objects, components and children and fills the map; the second
 * copies the components' members, treating each value by its kind and recursing into containers.
 * The map must be complete before the second pass, since a member may refer to an entity anywhere
 * in the tree.
 */
using System.Collections;
using System.Reflection;

namespace Tiptoe.Engine.Scenes;

/// <summary>
/// Copies an object tree with its authored members. References into the tree lead into the copy; references out of it,
/// assets and classes with nothing to author are shared.
/// </summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<Entity, Entity> copies = [];

    public static SceneObject Clone(SceneObject original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, null);
        foreach (var (from, to) in cloner.copies)
        {
            // Scene objects got their values while the tree was built.
            if (from is Component)
                cloner.CopyMembers(from, to);
        }

        return copy;
    }

    private static bool IsPlainData(Type type) =>
        type.IsPrimitive || type.IsEnum || type.Namespace == typeof(Vector3).Namespace || type == typeof(Color);

    private SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        var copy = SceneObject.CreateDormant(original.Name, parent);
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (original.LocalPosition, original.LocalRotation, original.LocalScale);
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;

        foreach (var component in original.Components)
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
        {
            var value = member.Get(from);
            // An event that the new component made for itself is filled in place. After a shallow
            // copy both sides hold the same event, and binding would add to the original, so Copy
            // makes a new one.
            if (value is SceneEventBase source && member.Get(to) is SceneEventBase own && own != source)
                CopyBoundCalls(source, own);
            else
                member.Set(to, Copy(value));
        }
    }

    /// <summary>
    /// The order of the arms matters: an array is also an IList, but has no constructor that takes
    /// its items.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or string or DataAsset or ISharedAsset => value,
        Entity entity => copies.GetValueOrDefault(entity, entity),
        SceneEventBase source => CopyBoundCalls(source, (SceneEventBase)Activator.CreateInstance(source.GetType())!),
        Array array => CopyItems((Array)array.Clone()),
        IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary dictionary => CopyEntries(dictionary),
        _ when IsPlainData(value.GetType()) || AuthoredMember.Of(value.GetType()) is [] => value,
        _ => CopyComposite(value),
    };

    /// <summary>
    /// Members that are not authored keep the references of the shallow copy, so they stay shared
    /// with the original.
    /// </summary>
    private object CopyComposite(object original)
    {
        var copy = ShallowCopy(original);
        CopyMembers(original, copy);
        return copy;
    }

    /// <summary>
    /// Overwrites the items in place, so callers must pass a fresh container.
    /// </summary>
    private IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Copy(items[i]);
        return items;
    }

    private IDictionary CopyEntries(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }

    private SceneEventBase CopyBoundCalls(SceneEventBase from, SceneEventBase to)
    {
        // Handlers added by code are left behind. Null arguments stay null, so the copied call
        // still receives the payload.
        foreach (var call in from.BoundCalls)
            to.Bind(call with { Target = (Entity)Copy(call.Target)!, Arguments = (object?[]?)Copy(call.Arguments) });
        return to;
    }
}
