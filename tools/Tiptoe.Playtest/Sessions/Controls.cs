using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Playtest;

/// <summary>Finds and taps what a finger could.</summary>
internal static class Controls
{
    public static bool CanTap(Component control) =>
        control is not Pressable { Interactable: false } && WidgetSystem.Current.CanReach(control.SceneObject);

    /// <summary>Every such control that shows uncovered.</summary>
    public static List<T> InReach<T>() where T : Component =>
        [.. WidgetSystem.Current.Canvases.SelectMany(canvas => canvas.SceneObject.GetAllInChildren<T>()).Where(CanTap)];

    public static void Tap(Component control) => Pointer.Tap(control.Position.AsVector2());
}
