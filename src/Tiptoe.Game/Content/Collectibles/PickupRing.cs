using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Throws pickups out of an object into a ring around it, the first one behind it.</summary>
public static class PickupRing
{
    private const float Radius = 5f;
    private const float SampleDistance = 15f;
    private const float JumpHeight = 10f;
    private const float JumpTime = 1f;

    public static void Drop(SceneObject source, IEnumerable<CollectibleParameter?> pickups, float stepAngle)
    {
        var angle = VectorUlti.GetAngleFromVector(-source.Forward);
        foreach (var parameter in pickups)
        {
            var aim = source.Position + VectorUlti.GetVectorFromAngle(angle) * Radius;
            if (parameter != null && MayDrop(parameter) && NavMesh.Sample(aim, SampleDistance, out var landing))
                Throw(parameter, source.Position, landing);
            angle += stepAngle;
        }
    }

    private static bool MayDrop(CollectibleParameter parameter) =>
        !GameManager.Instance.IsLevelLoading && !(parameter.IsKeyCollectible && PlayerDataManager.Instance.GetDataLevel().IsKeyCollected);

    private static void Throw(CollectibleParameter parameter, Vector3 from, Vector3 to)
    {
        var pickup = GameManager.Instance.CollectiblePool.GetCollectible(parameter, true);
        pickup.Position = from;
        pickup.SceneObject.TweenJump(to, JumpHeight, 1, JumpTime).Eased(Ease.InQuad);
        pickup.Respawn();
        LevelManager.Instance.Collectibles.Add(pickup);
    }
}
