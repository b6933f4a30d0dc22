namespace Tiptoe.Game.Content;

/// <summary>Pickups evenly spaced along a line, both ends included. The points are fixed when the shape is made.</summary>
public sealed class LineSpawner : PlacementShape
{
    private const int FewestPoints = 2;

    [Authored] private int amount = 5;
    [Authored] private SceneObject? startPoint;
    [Authored] private SceneObject? endPoint;

    private List<Vector3> collectiblePositions = [];

    protected override void OnCreate() => collectiblePositions = [.. Line()];

    protected override IEnumerable<Vector3> Points() => collectiblePositions;

    private IEnumerable<Vector3> Line()
    {
        if (startPoint == null || endPoint == null)
            return [];

        var count = Math.Max(amount, FewestPoints);
        var start = startPoint.Position;
        var step = (endPoint.Position - start) / (count - 1);
        return OnMesh(Enumerable.Range(0, count).Select(i => start + step * i), step.Length());
    }
}
