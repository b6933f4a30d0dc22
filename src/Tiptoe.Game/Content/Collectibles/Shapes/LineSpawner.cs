namespace Tiptoe.Game.Content;

/// <summary>Pickups evenly spaced along a line, both ends included.</summary>
public sealed class LineSpawner : PlacementShape
{
    private const int FewestPoints = 2;

    [Authored] private int amount = 5;
    [Authored] private SceneObject? startPoint;
    [Authored] private SceneObject? endPoint;

    protected override IEnumerable<Vector3> Points()
    {
        if (startPoint == null || endPoint == null)
            return [];

        var count = Math.Max(amount, FewestPoints);
        var start = startPoint.Position;
        var step = (endPoint.Position - start) / (count - 1);
        return OnMesh(Enumerable.Range(0, count).Select(i => start + step * i), step.Length());
    }
}
