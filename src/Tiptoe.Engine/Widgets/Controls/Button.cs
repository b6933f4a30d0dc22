using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Raises an event when it is pressed and released.</summary>
public sealed class Button : Pressable
{
    [Authored] public SceneEvent OnClick { get; } = new();

    /// <summary>The button's face: the first image on or below it.</summary>
    public Image? Image => SceneObject.GetInChildren<Image>(includeInactive: true);

    public override void OnPointerClick(Touch touch)
    {
        if (Interactable)
            OnClick.Raise();
    }
}
