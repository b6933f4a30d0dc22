namespace Tiptoe.Engine.Widgets;

/// <summary>A component that lives in its object's rectangle. An object that was given none fills its parent.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= SceneObject.Get<Widget>() ?? SceneObject.Add(new Widget { Anchor = Anchor.Fill });

    /// <summary>Called on each layout pass, parents first, before the children are placed.</summary>
    internal virtual void Arrange()
    {
    }

    protected override void OnCreate() => Widget.Place();
}
