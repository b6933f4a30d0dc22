using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A trigger volume that asks for the jump hint the first time that the player walks in.</summary>
public sealed class JumpTuts : Component, ITriggerListener
{
    private bool isShowTuts;

    public void OnTriggerEnter(Collider other)
    {
        if (isShowTuts || other.SceneObject != WorldWidgets.Player?.SceneObject)
            return;

        EventBroker.Instance.EmitShowTutJump();
        isShowTuts = true;
    }
}
