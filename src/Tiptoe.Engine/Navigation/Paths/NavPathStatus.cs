namespace Tiptoe.Engine.Navigation;

/// <summary>How far a <see cref="NavPath"/> leads.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path: none was asked for, or there is no mesh to walk on.</summary>
    Invalid,

    /// <summary>The destination is cut off; the path ends as near to it as can be reached.</summary>
    Partial,
    Complete,
}
