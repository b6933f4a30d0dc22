using System.Reflection;

namespace Tiptoe.Engine.Scenes;

/// <summary>A listener that an asset bound to an event: a method with fixed arguments or, with none given, the event's payload.</summary>
internal sealed record BoundCall(Entity Target, MethodInfo Method, object?[]? Arguments)
{
    public void Invoke(object?[] payload) => Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments ?? payload, null);
}
