using Tiptoe.Engine.Graphics;

namespace Tiptoe.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets. A screen canvas covers the window and is always at least <see cref="ReferenceSize"/> units large.
/// Inside another canvas it is only a group, which disabling hides without switching its objects off.
/// </summary>
public sealed class Canvas : WidgetPart
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>Higher canvases are drawn later and hit first.</summary>
    [Authored] public int SortOrder { get; set; }

    /// <summary>Stands in the world at its object's pose, whose scale is the metres per unit. It takes no input.</summary>
    [Authored] public bool InWorld { get; set; }

    /// <summary>The pixels per unit of every screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    internal bool IsRoot => SceneObject.Parent?.GetInParents<Canvas>() == null;

    internal override void Arrange()
    {
        if (InWorld || !IsRoot)
            return;

        var (pixels, scale) = (Screen.Size, ScreenScale);
        (Widget.Anchor, Widget.Size) = (Anchor.Center, pixels / scale);
        if (SceneObject.LocalPosition == new Vector3(pixels / 2f, 0f) && SceneObject.LocalScale.X == scale)
            return;

        SceneObject.LocalPosition = new(pixels / 2f, 0f);
        SceneObject.LocalScale = new(scale);
    }

    protected override void OnEnable()
    {
        Arrange();
        WidgetSystem.Current.Add(this);
    }

    protected override void OnDisable() => WidgetSystem.Current.Remove(this);
}
