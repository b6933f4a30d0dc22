namespace Tiptoe.Engine.Navigation;

/// <summary>A route over the mesh. Keep one and fill it again and again with <see cref="NavMesh.FindPath"/>.</summary>
public sealed class NavPath
{
    /// <summary>The start, each turn and the end, with a clear straight line from each to the next.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    public NavPathStatus Status { get; internal set; }

    public float Length => LengthFrom(0);

    internal List<Vector3> CornerList { get; } = new(16);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < CornerList.Count; i++)
            length += Vector3.Distance(CornerList[i - 1], CornerList[i]);
        return length;
    }

    internal void Clear()
    {
        CornerList.Clear();
        Status = NavPathStatus.Invalid;
    }
}
