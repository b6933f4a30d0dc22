/*
 * Casts a ray from the character's camera to the player's and fires on a hit;
 * NotSeenOverTransition negates this same answer.
 */
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Fires while something stands between the character's eyes and the player's.</summary>
public class NotSeenTransition(CharacterBehaviour start, CharacterBehaviour end) : Transition(start, end)
{
    private readonly LayerMask cover = Layers.Of(Layer.Default, Layer.Door);

    public override bool IsConditionFullfilled()
    {
        var eyes = Character.PerspectiveCamera.Position;
        var toPlayer = LevelManager.Instance.Player.PerspectiveCamera.Position - eyes;
        // The ray ends at the player's camera, so a door beyond it does not count.
        return PhysicsQuery.Raycast(eyes, toPlayer, out _, toPlayer.Length(), cover);
    }
}
