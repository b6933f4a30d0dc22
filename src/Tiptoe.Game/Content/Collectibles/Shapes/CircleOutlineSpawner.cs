using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Pickups on a circle, or an arc of it. The circle does not turn with its object.</summary>
public sealed class CircleOutlineSpawner : PlacementShape
{
    private const float SampleDistance = 15f;

    [Authored] private int amount;
    [Authored] private float radius = 10f;
    [Authored] private float startAngle;
    [Authored] private float maxAngle = 360f;

    /// <summary>Points given here are used in place of the circle's.</summary>
    [Authored] private List<Vector3> collectiblePositions = [];

    protected override IEnumerable<Vector3> Points() =>
        collectiblePositions.Count > 0 ? collectiblePositions : OnMesh(Circle(), SampleDistance);

    protected override string NameOfPickup(int index) => $"{SceneObject.Name} {index}";

    private IEnumerable<Vector3> Circle()
    {
        for (var i = 0; i < amount; i++)
        {
            var angle = startAngle + 360f * i / amount;
            if (i > 0 && angle > maxAngle)
                yield break;
            yield return Position + VectorUlti.GetVectorFromAngle(angle) * radius;
        }
    }
}
