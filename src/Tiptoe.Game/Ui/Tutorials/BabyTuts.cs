using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A pointer over a baby: over the player's own, and over all in the level that teaches catching, until one is put to bed.</summary>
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

    protected override void OnEnable() =>
        SceneObject.LocalScale = GameManager.Instance.DataLevel.DisplayLevel == CatchingLesson || character.IsPlayer ? localScale : Vector3.Zero;
}
