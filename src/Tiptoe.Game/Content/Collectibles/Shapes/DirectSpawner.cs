namespace Tiptoe.Game.Content;

/// <summary>One pickup where the shape stands.</summary>
public sealed class DirectSpawner : PlacementShape
{
    protected override IEnumerable<Vector3> Points() => OnMesh([Position]);

    protected override string NameOfPickup(int index) => collectibleParameter.ToString();
}
