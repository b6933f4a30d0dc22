namespace Tiptoe.Engine.Assets;

/// <summary>
/// Marks a field or property that assets set and cloning copies. A reference that is not declared nullable must have a value
/// once the asset is loaded. Outside components, public settable members count as authored without the mark.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
