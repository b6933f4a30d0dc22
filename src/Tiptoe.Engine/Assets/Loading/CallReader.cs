/*
 * Turns the text of a listener into a target, a method and its arguments. Read splits the text by
 * the pattern, FindTarget picks the object or component, and the method is then chosen by the
 * event's payload types or by the number of written arguments. Text that fits nothing is reported
 * at its node.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tiptoe.Engine.Assets;

/// <summary>Reads a bound listener, written "Object:Component.Method(arguments)".</summary>
internal static partial class CallReader
{
    private const BindingFlags Callable = BindingFlags.Instance | BindingFlags.Public;

    public static BoundCall Read(Node node, SceneObject holder, Type[] payload, ValueReader values)
    {
        // "Door:Hinge.Open(1, 2)" gives the object Door, the component Hinge, the method Open and
        // the arguments "1, 2". "Open" gives a method alone.
        if (CallSyntax().Match(node.Text) is not { Success: true, Groups: var parts })
            throw node.Error($"expected a call like Object:Component.Method(arguments), not '{node.Text}'");

        var target = FindTarget(node, holder, parts["object"], parts["component"]);
        var name = parts["method"].Value;
        var methods = Array.FindAll(target.GetType().GetMethods(Callable), method => method.Name == name);
        // Every comma splits, so a written argument cannot contain one. Missing and empty
        // parentheses both give no texts.
        var texts = parts["arguments"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        // Without parentheses, a method that takes the event's payload is preferred; failing that,
        // the text is read as a call with no arguments. "Open()" skips this step.
        if (!parts["arguments"].Success && Array.Find(methods, method => Takes(method, payload)) is { } passesPayload)
            return new(target, passesPayload, null);

        var chosen = ValueReader.ShortestTaking(methods, texts.Length)
            ?? throw node.Error($"{target} has no public method '{name}' that takes {texts.Length} arguments");
        var arguments = Array.ConvertAll(texts, text => new Node.Scalar(node.Place, text, IsNull: text == "null"));
        return new(target, chosen, values.ReadArguments(chosen, arguments));
    }

    private static Entity FindTarget(Node node, SceneObject holder, Group objectPath, Group componentName)
    {
        var start = objectPath.Success ? ObjectFinder.Find(holder, objectPath.Value, node) : holder;
        if (!componentName.Success)
            return start;

        // With an object path, only that object is searched. Without one, the search climbs from
        // the holder through its parents and the nearest match wins.
        for (var next = start; next != null; next = objectPath.Success ? null : next.Parent)
        {
            if (next.Components.FirstOrDefault(component => IsCalled(component.GetType(), componentName.Value)) is { } found)
                return found;
        }

        throw node.Error($"there is no {componentName.Value} on {(objectPath.Success ? "" : "or above ")}{start}");
    }

    /// <summary>
    /// The name of a base class matches too, so a listener can name a component by what it derives
    /// from.
    /// </summary>
    private static bool IsCalled(Type? type, string name) => type != null && (type.Name == name || IsCalled(type.BaseType, name));

    private static bool Takes(MethodInfo method, Type[] payload) =>
        method.GetParameters() is var parameters && parameters.Length == payload.Length
        && parameters.Zip(payload).All(pair => pair.Second.IsAssignableTo(pair.First.ParameterType));

    [GeneratedRegex(@"^((?<object>[^:()]+):)?((?<component>\w+)\.)?(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex CallSyntax();
}
