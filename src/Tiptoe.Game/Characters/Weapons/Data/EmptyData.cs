namespace Tiptoe.Game.Characters;

/// <summary>The data of a role that has no weapon.</summary>
public sealed class EmptyData : RoleData;
