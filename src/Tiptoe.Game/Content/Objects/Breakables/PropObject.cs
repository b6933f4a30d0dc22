using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>A pickup that disguises the player as a prop.</summary>
public sealed class PropObject : Component, ITriggerListener
{
    [Authored] public SceneObject model = null!;

    /// <summary>The disguise holds only while the player stands still.</summary>
    [Authored] public bool ShowPlayerOnMove = true;

    [Authored] public SceneEvent OnCollect { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;

        var player = LevelManager.Instance.Player;
        player.SceneObject.Require<SkinProper>().ShowPlayerRendererOnMove = ShowPlayerOnMove;
        EventBroker.Instance.EmitCharacterProp(player, model);
        SceneObject.Destroy();
        OnCollect.Raise();
    }
}
