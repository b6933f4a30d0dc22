using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A pointer over the player's baby, and over all babies in the level that teaches catching, until one is in bed.</summary>
public sealed class BabyTuts : Component
{
    private const int CatchingLesson = 2;

    private Vector3 localScale;
    private Character character = null!;

    protected override void OnCreate()
    {
        (localScale, character) = (SceneObject.LocalScale, Character.Carrying(this));
        EventBroker.Instance.OnPutBabyToCrib.Add(this, () => SceneObject.SetActive(false));
    }

    protected override void OnEnable()
    {
        var isShown = GameManager.Instance.DataLevel.DisplayLevel == CatchingLesson || character.IsPlayer;
        SceneObject.LocalScale = isShown ? localScale : Vector3.Zero;
    }
}
