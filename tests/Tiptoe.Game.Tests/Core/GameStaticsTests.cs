/*
 * Guards against static state leaking from one game into the next. Reflection lists the mutable
 * static fields of three assemblies; each is changed, GameStatics.Reset is called, and the field
 * is checked for having lost the change. Fields that may keep their value are named in Exceptions
 * with a reason, and a second test removes the chance of stale names there. A new static field
 * therefore has to be covered by the reset or be added to that list.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tiptoe.Game.Core;
using Tiptoe.LocalServices;

namespace Tiptoe.Game.Tests.Core;

public sealed class GameStaticsTests : GameTest
{
    /// <summary>Static state that may outlive a game, each with the reason that it may.</summary>
    private static readonly Dictionary<string, string> Exceptions = new()
    {
        ["Tiptoe.Engine.Scenes.World.current"] = "the world itself; a new one ends the old",
        ["Tiptoe.Engine.Scenes.World+SystemSlot`1.World"] = "a system slot knows the world it belongs to and refills for a new one",
        ["Tiptoe.Engine.Scenes.World+SystemSlot`1.System"] = "a system slot knows the world it belongs to and refills for a new one",
        ["Tiptoe.Engine.Scenes.Log.IsVerbose"] = "a setting of the process, not of a game",
        ["Tiptoe.Engine.Scenes.Lifecycle.FrameHooksByType"] = "a cache of what each type overrides",
        ["Tiptoe.Engine.Assets.AuthoredMember.MembersByType"] = "a cache of each type's authored members",
        ["Tiptoe.Engine.Assets.TypeCatalog.TypesByAssembly"] = "a cache of each assembly's component types",
        ["Tiptoe.Engine.Assets.AssetLibrary.SharedByFile"] = "a cache of unchanged files, checked by their time",
        ["Tiptoe.Engine.Assets.YamlFiles.Parsed"] = "a cache of unchanged files, checked by their time",
        ["Tiptoe.Game.Core.Singleton`1.instance"] = "lapses by itself once its object is destroyed",
        ["Tiptoe.Game.Content.GateWin.Instance"] = "lapses by itself once its object is destroyed",
        ["Tiptoe.Game.Content.SideQuestManager.Instance"] = "lapses by itself once its object is destroyed",
        ["Tiptoe.Game.Services.OutsideServices.Current"] = "set by every host as it boots",
    };

    /// <summary>
    /// A readonly field of one of these types still counts as mutable, since its contents can
    /// change; readonly fields of other types are passed over.
    /// </summary>
    private static readonly Type[] MutableCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    [Fact]
    public void Every_mutable_static_is_reset_for_the_next_game_or_is_a_named_exception()
    {
        Launch();
        // Brings the fields to their reset values first. A probe picks a value unlike the current
        // one, so it only proves something if the current one is what a reset gives.
        GameStatics.Reset();
        var forgotten = new List<string>();

        foreach (var field in MutableStatics())
        {
            // The key is the type's full name, a dot and the field's name. A nested type keeps its
            // plus sign and a generic one its backtick and count, as the entries in Exceptions
            // show.
            var name = $"{field.DeclaringType!.FullName}.{NameOf(field)}";
            if (Exceptions.ContainsKey(name))
                continue;
            if (!IsReset(field))
                forgotten.Add(name);
        }

        Assert.Empty(forgotten);
    }

    [Fact]
    public void Every_exception_is_still_a_mutable_static() =>
        Assert.Empty(Exceptions.Keys.Except(MutableStatics().Select(field => $"{field.DeclaringType!.FullName}.{NameOf(field)}")));

    private static IEnumerable<FieldInfo> MutableStatics() =>
        from assembly in new[] { typeof(World).Assembly, typeof(GameStatics).Assembly, typeof(GameHost).Assembly }
        from type in assembly.GetTypes()
        where type.GetCustomAttribute<CompilerGeneratedAttribute>() == null
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType))
        select field;

    private static bool IsMutableCollection(Type type) => type.IsGenericType && MutableCollections.Contains(type.GetGenericTypeDefinition());

    /// <summary>A property's backing field goes by the property's name.</summary>
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>', StringComparison.Ordinal)] : field.Name;

    /// <summary>Whether a reset undoes a change to the field: a value put in its place, or an entry added to it.</summary>
    private static bool IsReset(FieldInfo field)
    {
        // Reflection cannot read or set a static field on an open generic type, so such a field
        // counts as not reset and needs an entry in Exceptions.
        if (field.DeclaringType!.ContainsGenericParameters)
            return false;
        if (field.IsInitOnly)
        {
            var collection = field.GetValue(null)!;
            var count = CountOf(collection);
            Grow(collection);
            // Proves that the probe took effect; otherwise an unchanged count would pass for a
            // successful reset.
            Assert.True(CountOf(collection) == count + 1, $"{field.Name} could not be grown");
            GameStatics.Reset();
            // An empty list grows to 1 and a reset that clears it gives 0, which passes; a count
            // still at 1 means the entry survived.
            return CountOf(collection) != count + 1;
        }

        // A false bool is probed with true, a set reference with null, and a null reference with a
        // blank object. The reset has to replace that probe.
        var stranger = StrangerTo(field.FieldType, field.GetValue(null));
        field.SetValue(null, stranger);
        GameStatics.Reset();
        return !Equals(field.GetValue(null), stranger);
    }

    /// <summary>A value of the type that differs from the one given.</summary>
    private static object? StrangerTo(Type type, object? value) => type switch
    {
        _ when type == typeof(bool) => !(bool)value!,
        _ when type == typeof(string) => $"{value} and more",
        { IsValueType: true } => throw new NotSupportedException($"no stranger to a {type.Name}"),
        _ when value != null => null,
        _ => RuntimeHelpers.GetUninitializedObject(Concrete(type)),
    };

    /// <summary>
    /// An interface cannot be instantiated, so a generic one is replaced by a Dictionary with the
    /// same type arguments, which suits interfaces that take two of them.
    /// </summary>
    private static Type Concrete(Type type) => type.IsInterface && type.IsGenericType
        ? typeof(Dictionary<,>).MakeGenericType(type.GetGenericArguments())
        : type;

    /// <summary>
    /// Count is read by name because HashSet does not offer the non-generic ICollection that the
    /// other types share.
    /// </summary>
    private static int CountOf(object collection) => (int)collection.GetType().GetProperty("Count")!.GetValue(collection)!;

    private static void Grow(object collection)
    {
        var type = collection.GetType();
        var arguments = type.GetGenericArguments();
        // Dictionaries take a key and a value through IDictionary. The others take one item,
        // through a method whose name depends on the type: Enqueue, Push or Add.
        if (collection is IDictionary dictionary)
            dictionary.Add(Sample(arguments[0]), Sample(arguments[1]));
        else
            type.GetMethod(type.GetGenericTypeDefinition() == typeof(Queue<>) ? "Enqueue" : type.GetGenericTypeDefinition() == typeof(Stack<>) ? "Push" : "Add", arguments)!
                .Invoke(collection, [Sample(arguments[0])]);
    }

    /// <summary>
    /// Value types give their default, such as 0 for an int. Other classes are created without
    /// running a constructor, so no arguments are needed, but their fields are blank.
    /// </summary>
    private static object Sample(Type type) => type == typeof(string) ? "sample"
        : type.IsValueType ? Activator.CreateInstance(type)!
        : RuntimeHelpers.GetUninitializedObject(type);
}
