using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Pickups on a circle, or an arc of it. The circle does not turn with its object.</summary>
public sealed class CircleOutlineSpawner : PlacementShape
{
    private const float SampleDistance = 15f;
    private const float FullTurn = 360f;

    [Authored] private int amount;
    [Authored] private float radius = 10f;
    [Authored] private float startAngle;
    [Authored] private float maxAngle = FullTurn;

    /// <summary>The points, worked out when the shape is made unless a designer has baked them here.</summary>
    [Authored] private List<Vector3> collectiblePositions = [];

    protected override void OnCreate()
    {
        if (collectiblePositions.Count == 0)
            collectiblePositions = [.. OnMesh(Circle(), SampleDistance)];
    }

    protected override IEnumerable<Vector3> Points() => collectiblePositions;

    protected override string NameOfPickup(int index) => $"{SceneObject.Name} {index}";

    private IEnumerable<Vector3> Circle()
    {
        if (amount <= 0)
            yield break;

        var angle = startAngle;
        var tried = 0;
        do
        {
            yield return Position + VectorUlti.GetVectorFromAngle(angle) * radius;
            angle += FullTurn / amount;
            tried++;
        }
        while (angle <= maxAngle && tried < amount);
    }
}
