using System.Reflection;
using System.Text.RegularExpressions;

namespace Tiptoe.Engine.Assets;

/// <summary>Reads a bound listener, written "Object:Component.Method(arguments)".</summary>
internal static partial class CallReader
{
    public static BoundCall Read(Node node, SceneObject holder, Type[] payload, ValueReader values)
    {
        if (CallSyntax().Match(node.Text) is not { Success: true, Groups: var parts })
            throw node.Error($"expected a call like Object:Component.Method(arguments), not '{node.Text}'");

        var target = FindTarget(node, holder, parts["object"], parts["component"]);
        var methods = Array.FindAll(target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public), method => method.Name == parts["method"].Value);
        var texts = parts["arguments"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

        if (!parts["arguments"].Success && Array.Find(methods, method => Takes(method, payload)) is { } passesPayload)
            return new(target, passesPayload, null);

        var chosen = methods.OrderBy(method => method.GetParameters().Length).FirstOrDefault(method => Takes(method, texts.Length))
            ?? throw node.Error($"{target} has no public method '{parts["method"].Value}' that takes {texts.Length} arguments");
        return new(target, chosen, [.. chosen.GetParameters().Select((parameter, i) =>
            i < texts.Length ? values.Read(new Node.Scalar(node.Place, texts[i], texts[i] == "null"), parameter.ParameterType) : Type.Missing)]);
    }

    private static Entity FindTarget(Node node, SceneObject holder, Group objectPath, Group componentName)
    {
        var start = objectPath.Success ? ObjectFinder.Find(holder, objectPath.Value, node) : holder;
        if (!componentName.Success)
            return start;

        for (var next = start; next != null; next = objectPath.Success ? null : next.Parent)
        {
            if (next.Components.FirstOrDefault(component => IsCalled(component.GetType(), componentName.Value)) is { } found)
                return found;
        }

        throw node.Error($"there is no {componentName.Value} on {(objectPath.Success ? "" : "or above ")}{start}");
    }

    private static bool IsCalled(Type? type, string name) => type != null && (type.Name == name || IsCalled(type.BaseType, name));

    private static bool Takes(MethodInfo method, Type[] payload) =>
        method.GetParameters() is var parameters && parameters.Length == payload.Length
        && parameters.Zip(payload).All(pair => pair.Second.IsAssignableTo(pair.First.ParameterType));

    private static bool Takes(MethodInfo method, int count) =>
        method.GetParameters() is var parameters && count <= parameters.Length && parameters.Skip(count).All(parameter => parameter.IsOptional);

    [GeneratedRegex(@"^((?<object>[^:()]+):)?((?<component>\w+)\.)?(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex CallSyntax();
}
