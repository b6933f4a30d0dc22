/*
 * Works out by reflection which fields and properties of a class an asset may set, and wraps each
 * as a name, a type, a getter and a setter. Of goes through the base classes first, adds what
 * DeclaredBy finds at each level and keeps the result in a static table for later calls. SetterOf
 * supplies the setter, even for a property that declares none.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tiptoe.Engine.Assets;

/// <summary>A field or property that assets set and cloning copies. See <see cref="AuthoredAttribute"/>.</summary>
internal sealed class AuthoredMember
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, AuthoredMember[]> MembersByType = [];
    private static readonly NullabilityInfoContext Nullability = new();

    private AuthoredMember(MemberInfo member, NullabilityInfo nullability, Func<object, object?> get, Action<object, object?> set)
    {
        (Name, Type, Get, Set) = (member.Name, nullability.Type, get, set);
        // A string is required, but a string? is not, and neither is a value type such as int or
        // int?.
        IsRequired = !Type.IsValueType && nullability.ReadState == NullabilityState.NotNull;
        MustBeWritten = member.IsDefined(typeof(RequiredMemberAttribute));
    }

    public string Name { get; }
    public Type Type { get; }

    /// <summary>Whether null is a fault.</summary>
    public bool IsRequired { get; }

    /// <summary>Whether leaving it out is a fault, whatever its default.</summary>
    public bool MustBeWritten { get; }

    public Func<object, object?> Get { get; }
    public Action<object, object?> Set { get; }

    /// <summary>A type's authored members, those of its base first.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!MembersByType.TryGetValue(type, out var members))
        {
            // Each level is asked for separately because reflection does not list a base class's
            // private fields on the derived class. DistinctBy keeps the first of each name, so an
            // overridden property appears once, through its base declaration.
            var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
            MembersByType[type] = members = [.. inherited.Concat(DeclaredBy(type)).DistinctBy(member => member.Name)];
        }

        return members;
    }

    private static IEnumerable<AuthoredMember> DeclaredBy(Type type)
    {
        // The test is for Entity, so public members of a component or a scene object count only
        // when they are marked.
        var publicCounts = !type.IsAssignableTo(typeof(Entity));
        foreach (var field in type.GetFields(Declared))
        {
            if (IsMarked(field) || publicCounts && field is { IsPublic: true, IsInitOnly: false })
                yield return new(field, Nullability.Create(field), field.GetValue, field.SetValue);
        }

        foreach (var property in type.GetProperties(Declared))
        {
            // An init accessor passes as a public setter. An unmarked indexer is passed over,
            // since Get has no index to give it.
            if (IsMarked(property) || publicCounts && property is { SetMethod.IsPublic: true } && property.GetIndexParameters() is [])
                yield return new(property, Nullability.Create(property), property.GetValue, SetterOf(property));
        }
    }

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));

    private static Action<object, object?> SetterOf(PropertyInfo property)
    {
        if (property.CanWrite)
            return property.SetValue;

        // A get-only auto-property keeps its value in a field of this name, which is written
        // directly. A marked property that computes its value has no such field, so it throws when
        // its class is first examined.
        var backingField = property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)
            ?? throw new InvalidOperationException($"{property.DeclaringType.Name}.{property.Name} is authored but cannot be set.");
        return backingField.SetValue;
    }
}
