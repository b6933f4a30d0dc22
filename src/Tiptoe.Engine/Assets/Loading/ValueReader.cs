/*
 * Converts parsed nodes into typed objects by recursion. Read picks a form by the wanted type, and
 * collections, arguments and mappings call it again for their parts. ReadComposite chooses a type,
 * makes a blank instance and hands it to Populate, which matches keys to authored members and
 * writes each one. Event members take another path, where every value becomes a bound call. The
 * holder is needed only once a value refers to a scene object outside the templates, so a reader
 * without one can handle everything else.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tiptoe.Engine.Assets;

/// <summary>Turns nodes into values of the types that members declare. docs/assets.md lists the forms.</summary>
/// <param name="holder">The object from which references are looked up; null in a data asset.</param>
internal sealed class ValueReader(AssetLibrary library, SceneObject? holder)
{
    /// <summary>
    /// The key with which a mapping picks a more specific type, unless the declared type has an
    /// authored member of that name.
    /// </summary>
    private const string TypeKey = "type";
    private const string TemplateFolder = "templates/";

    /// <summary>Sets an instance's members from entries, and checks that no required one is left empty.</summary>
    public void Populate(object instance, IEnumerable<Node.Entry> entries, Node place)
    {
        var members = AuthoredMember.Of(instance.GetType());
        // Tracked apart from the values, because a member that must be written may already hold a
        // default that looks like a real value.
        var written = new HashSet<AuthoredMember>();
        foreach (var (key, value) in entries)
        {
            var member = FindMember(instance.GetType(), key);
            written.Add(member);
            value.Blaming(() => Write(instance, member, value));
        }

        // Runs after all entries, since any of them may fill a member; only the first gap in
        // member order is reported.
        if (Array.Find(members, IsMissing) is { } missing)
            throw place.Error($"{instance} needs a value for '{missing.Name}' ({missing.Type.Name})");

        // MustBeWritten asks for an entry, even one that is null. IsRequired asks for a value that
        // is not null at the end, which the instance may have supplied itself.
        bool IsMissing(AuthoredMember member) =>
            (member.MustBeWritten && !written.Contains(member)) || (member.IsRequired && member.Get(instance) == null);
    }

    /// <summary>
    /// Null is an error here even when T could hold it; callers that accept null use the other
    /// overload.
    /// </summary>
    public T Read<T>(Node node) => (T)(Read(node, typeof(T)) ?? throw node.Error($"expected a {typeof(T).Name}"));

    /// <summary>
    /// Nested values come back through here, so each is read under the Blaming of its own node and
    /// not just that of the outermost one.
    /// </summary>
    public object? Read(Node node, Type type) => node.Blaming(() => ReadUnguarded(node, type));

    /// <summary>
    /// A number outside the range is not rejected at once but looked up as a name: "-1" goes to the
    /// layer table.
    /// </summary>
    public int ReadLayer(Node node) => int.TryParse(node.Text, out var number) && number is >= 0 and < LayerMask.LayerCount
        ? number
        : node.Blaming(() => LayerTable.Current.NumberOf(node.Text));

    /// <summary>The arguments for a call, with defaults for the parameters that are given no node.</summary>
    public object?[] ReadArguments(MethodBase method, IReadOnlyList<Node> given) =>
        [.. method.GetParameters().Select((parameter, i) => i < given.Count ? Read(given[i], parameter.ParameterType) : Type.Missing)];

    /// <summary>The overload with the fewest parameters that can be called with so many arguments.</summary>
    public static T? ShortestTaking<T>(IEnumerable<T> overloads, int count) where T : MethodBase => overloads
        .Where(overload => overload.GetParameters() is var all && count <= all.Length && all.Skip(count).All(rest => rest.IsOptional))
        .MinBy(overload => overload.GetParameters().Length);

    /// <summary>
    /// Keys match without regard to case, so "speed" and "Speed" reach the same member and the
    /// later entry is written over the earlier.
    /// </summary>
    private static AuthoredMember FindMember(Type type, Node key)
    {
        var members = AuthoredMember.Of(type);
        if (Array.Find(members, member => member.Name.Equals(key.Text, StringComparison.OrdinalIgnoreCase)) is { } found)
            return found;

        var names = string.Join(", ", members.Select(member => member.Name));
        throw key.Error($"{type.Name} has no member '{key.Text}'; expected one of {names}");
    }

    private void Write(object instance, AuthoredMember member, Node value)
    {
        if (!member.Type.IsAssignableTo(typeof(SceneEventBase)))
        {
            member.Set(instance, Read(value, member.Type));
            return;
        }

        // An event that the instance already has is kept, so new calls join those bound before.
        if (member.Get(instance) is not SceneEventBase sceneEvent)
            member.Set(instance, sceneEvent = (SceneEventBase)Activator.CreateInstance(member.Type)!);

        // A series is one call per item, null is no call, and anything else is a single call.
        var calls = value switch
        {
            Node.Series series => series.Values,
            Node.Scalar { IsNull: true } => [],
            _ => [value],
        };
        // The holder is asked for once per call, so an event with no calls can be read without
        // one.
        foreach (var call in calls)
            sceneEvent.Bind(CallReader.Read(call, Holder(call), sceneEvent.Payload, this));
    }

    private object? ReadUnguarded(Node node, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Null suits reference types and nullable ones: it is accepted for int? and refused for
        // int.
        if (node is Node.Scalar { IsNull: true })
            return underlying != null || !type.IsValueType ? null : throw node.Error($"expected a {type.Name}");

        type = underlying ?? type;
        // The order of the arms matters. Collections come before the interface arm, or a read-only
        // list given as a single text would be sought as a component. An interface given as a
        // mapping falls through to ReadComposite, which needs a 'type' there. Two numbers for a
        // Vector3 are x and z on the ground: [3, 5] gives (3, 0, 5).
        return type switch
        {
            _ when type == typeof(string) => node.Text,
            _ when type.IsPrimitive => ReadPrimitive(node, type),
            _ when type.IsEnum => ReadEnum(node, type),
            _ when type == typeof(Vector2) => ReadNumbers(node, 2).AsVector2(),
            _ when type == typeof(Vector3) => node is Node.Series { Values: [var x, var z] }
                ? new Vector3(Read<float>(x), 0f, Read<float>(z))
                : ReadNumbers(node, 3).AsVector3(),
            _ when type == typeof(Vector4) => ReadNumbers(node, 4),
            _ when type == typeof(Quaternion) => Quaternion.Euler(ReadNumbers(node, 3).AsVector3()),
            _ when type == typeof(Color) && node is Node.Scalar => Palette.Parse(node.Text),
            _ when type == typeof(LayerMask) => ReadMask(node),
            _ when type.IsArray => ReadArray(node, type.GetElementType()!),
            _ when IsGeneric(type, typeof(List<>)) => Activator.CreateInstance(
                typeof(List<>).MakeGenericType(type.GenericTypeArguments), ReadArray(node, type.GenericTypeArguments[0])),
            _ when IsGeneric(type, typeof(Dictionary<,>)) => ReadDictionary(node, type.GenericTypeArguments),
            _ when type == typeof(SceneObject) => FindObject(node),
            _ when type.IsAssignableTo(typeof(Component)) || type.IsInterface && node is Node.Scalar => FindComponent(node, type),
            _ when node is Node.Scalar => ReadText(node, type),
            _ when node is Node.Series => Construct(node, type),
            _ => ReadComposite(node, type),
        };
    }

    /// <summary>Whether an instance of a generic collection can stand for the type, as a list can for a read-only list.</summary>
    private static bool IsGeneric(Type type, Type collection) =>
        type.GenericTypeArguments.Length == collection.GetGenericArguments().Length
        && type.IsAssignableTo(typeof(IEnumerable))
        && collection.MakeGenericType(type.GenericTypeArguments).IsAssignableTo(type);

    private static object ReadPrimitive(Node node, Type type)
    {
        try
        {
            var value = Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
            // NaN parses without complaint, so it is thrown into the catch below to get the same
            // message as other bad text.
            return value is float.NaN or double.NaN ? throw new FormatException() : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            var expected = Type.GetTypeCode(type) switch
            {
                TypeCode.Boolean => "true or false",
                TypeCode.Single or TypeCode.Double => "a number",
                _ => "a whole number",
            };
            throw node.Error($"expected {expected}, not '{node.Text}'");
        }
    }

    private static object ReadEnum(Node node, Type type)
    {
        // Enum.TryParse takes several names separated by commas, so the series [A, B] becomes
        // "A,B".
        var text = node is Node.Series ? string.Join(',', node.Items.Select(item => item.Text)) : node.Text;
        // The exact spelling is tried first, in case two names differ only in case. TryParse also
        // accepts numbers that no member has, hence the IsDefined test; flags are exempt, as a
        // combination need not be a member.
        return (Enum.TryParse(type, text, out var value) || Enum.TryParse(type, text, ignoreCase: true, out value))
            && (Enum.IsDefined(type, value) || type.IsDefined(typeof(FlagsAttribute)))
            ? value
            : throw node.Error($"'{text}' is not a {type.Name}; expected one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private Vector4 ReadNumbers(Node node, int count)
    {
        // One number fills every component, so 2 read as a Vector3 is (2, 2, 2); the caller drops
        // the components it has no use for.
        if (node is Node.Scalar)
            return new(Read<float>(node));
        if (node.Items.Count != count)
            throw node.Error($"expected {count} numbers");

        var numbers = Vector4.Zero;
        for (var i = 0; i < count; i++)
            numbers[i] = Read<float>(node.Items[i]);
        return numbers;
    }

    /// <summary>
    /// Only the exact text "all" means every layer; "All" is looked up as a layer name.
    /// </summary>
    private LayerMask ReadMask(Node node) => node switch
    {
        Node.Scalar { Value: "all" } => LayerMask.All,
        Node.Scalar => LayerMask.Of(ReadLayer(node)),
        _ => LayerMask.Of([.. node.Items.Select(ReadLayer)]),
    };

    private Array ReadArray(Node node, Type itemType)
    {
        var array = Array.CreateInstance(itemType, node.Items.Count);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(node.Items[i], itemType), i);
        return array;
    }

    private IDictionary ReadDictionary(Node node, Type[] keyAndValue)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyAndValue))!;
        // Add throws on a repeated key, and keys are compared after conversion: "1" and "01" clash
        // as integers.
        foreach (var (key, value) in node.Entries)
            dictionary.Add(Read(key, keyAndValue[0])!, Read(value, keyAndValue[1]));
        return dictionary;
    }

    private SceneObject Holder(Node asker) =>
        holder ?? throw asker.Error($"only a path that begins with {TemplateFolder} can be used here");

    /// <summary>
    /// The template test comes first, so such paths work without a holder. The prefix is
    /// case-sensitive and stays in the path given to the library.
    /// </summary>
    private SceneObject FindObject(Node node) => node.Text.StartsWith(TemplateFolder, StringComparison.Ordinal)
        ? library.Template(node.Text)
        : ObjectFinder.Find(Holder(node), node.Text, node);

    private Component FindComponent(Node node, Type type)
    {
        var found = FindObject(node);
        return found.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Error($"{found} has no {type.Name}");
    }

    /// <summary>A single text is the type's own shorthand if it has one, and otherwise the path of an asset.</summary>
    private object? ReadText(Node node, Type type)
    {
        // Parse takes precedence over loading an asset. Unwrapped exceptions let its own message
        // through, such as Melody's for a bad note, instead of a TargetInvocationException.
        if (type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]) is { } parse)
            return parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node.Text], null);

        return AssetLibrary.IsAssetType(type)
            ? library.Load(node.Text, type)
            : throw node.Error($"expected a mapping that describes a {type.Name}");
    }

    /// <summary>
    /// Items fill the parameters by position, and optional ones left over take their defaults.
    /// </summary>
    private object Construct(Node node, Type type) => ShortestTaking(type.GetConstructors(), node.Items.Count) is { } constructor
        ? constructor.Invoke(ReadArguments(constructor, node.Items))
        : throw node.Error($"a {type.Name} cannot be made from {node.Items.Count} values");

    private object ReadComposite(Node node, Type type)
    {
        IEnumerable<Node.Entry> entries = node.Entries;
        var hasOwnTypeMember = AuthoredMember.Of(type).Any(member => member.Name.Equals(TypeKey, StringComparison.OrdinalIgnoreCase));
        if (!hasOwnTypeMember && node[TypeKey] is { } typeName)
        {
            type = library.Types.Find(typeName.Text, type, typeName);
            // The key has done its work; left in, Populate would look for a member called 'type'
            // and fail.
            entries = entries.Where(entry => entry.Key.Text != TypeKey);
        }

        // Tested after the type is replaced, so an abstract class or interface is fine as long as
        // the mapping names a concrete kind.
        var instance = type.IsAbstract ? throw node.Error($"expected a 'type' that names a kind of {type.Name}") : CreateBlank(type, node);
        // Must finish before OnLoaded, which checks and derives from the members: SoundClip works
        // out its length from its layers there.
        Populate(instance, entries, node);
        (instance as DataAsset)?.OnLoaded();
        return instance;
    }

    /// <summary>
    /// A positional record has no empty constructor: it is made with its defaults, and the entries then set its properties.
    /// </summary>
    private static object CreateBlank(Type type, Node node)
    {
        var constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        // Also taken when there is no public constructor, as with a plain struct or a class whose
        // constructor is private.
        if (constructor?.GetParameters() is not { Length: > 0 } parameters)
            return Activator.CreateInstance(type, nonPublic: true)!;

        // Required parameters are passed null below, which reflection turns into zero for value
        // types. Demanding an entry for each first ensures that Populate replaces these blanks.
        var missing = Array.Find(parameters, parameter => !parameter.IsOptional
            && !node.Entries.Any(entry => entry.Key.Text.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase)));
        return missing == null
            ? constructor.Invoke([.. parameters.Select(parameter => parameter.IsOptional ? Type.Missing : null)])
            : throw node.Error($"a {type.Name} needs a value for '{missing.Name}'");
    }
}
