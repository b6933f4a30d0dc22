using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>How level objects recognise who has touched them.</summary>
public static class ColliderExtensions
{
    private static SceneObject? Player => LevelManager.Instance.OrNull()?.Player.OrNull()?.SceneObject;

    extension(Collider collider)
    {
        /// <summary>On the player's own object.</summary>
        public bool IsPlayer => collider.SceneObject == Player;

        /// <summary>On the player or on anything that the player carries.</summary>
        public bool IsPartOfPlayer => collider.SceneObject.Root == Player;

        public bool IsCharacter => collider.SceneObject.Tag == Tags.Player;
        public bool IsBullet => collider.SceneObject.Tag == Tags.Bullet;
    }
}
