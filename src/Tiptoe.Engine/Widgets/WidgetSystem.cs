using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Keeps the canvases in order, lays them out at the end of each frame, and knows what the pointer can reach.</summary>
public sealed class WidgetSystem : EngineSystem
{
    private readonly List<Canvas> enabled = [];
    private readonly List<Canvas> roots = [];

    public WidgetSystem() => World.Current.System<InputState>().Updated += new PointerRouter(this).Route;

    public static WidgetSystem Current => World.Current.System<WidgetSystem>();

    /// <summary>The root canvases that show, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => roots;

    /// <summary>The object under the mouse.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The text field that has the keys.</summary>
    public TextField? Focused { get; internal set; }

    /// <summary>Whether a text field took this frame's keys.</summary>
    internal bool IsTyping { get; set; }

    /// <summary>The object that a press at this point would go to.</summary>
    public SceneObject? HitAt(Vector2 screenPoint) => HitTest.At(roots, screenPoint);

    /// <summary>Whether a tap on the centre of this object would reach it. No tap lands beside the screen.</summary>
    public bool CanReach(SceneObject target) =>
        target.ActiveInHierarchy && IsOnScreen(target.Position.AsVector2()) && HitAt(target.Position.AsVector2()) == target;

    /// <summary>Whether the object shows with no modal screen in front of it.</summary>
    internal bool IsInFrontOfModals(SceneObject target) => HitTest.Frontmost(roots, target, ReferenceEquals) == target;

    /// <summary>The frontmost object that a key would press.</summary>
    internal SceneObject? ShortcutFor(Key key) =>
        HitTest.Frontmost(roots, key, AnswersTo) is { } found && AnswersTo(found, key) ? found : null;

    internal void Add(Canvas canvas)
    {
        enabled.Add(canvas);
        InsertIfRoot(canvas);
    }

    internal void Remove(Canvas canvas)
    {
        enabled.Remove(canvas);
        roots.Remove(canvas);
    }

    protected internal override void Step()
    {
        // A canvas may have been moved or given another order since it was enabled.
        roots.Clear();
        foreach (var canvas in enabled)
            InsertIfRoot(canvas);
        foreach (var canvas in roots)
            Arrange(canvas.SceneObject);
    }

    private static void Arrange(SceneObject node)
    {
        node.Get<Widget>()?.Place();
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is WidgetPart { IsRunning: true } part)
                part.Arrange();
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Arrange(node.Children[i]);
        }
    }

    private static bool IsOnScreen(Vector2 point) => point is { X: >= 0f, Y: >= 0f } && point.X <= Screen.Size.X && point.Y <= Screen.Size.Y;

    private bool AnswersTo(SceneObject node, Key key) =>
        node.Get<Shortcut>() is { Enabled: true } shortcut && Array.IndexOf(shortcut.Keys, key) >= 0 && CanReach(node);

    private void InsertIfRoot(Canvas canvas)
    {
        if (!canvas.IsRoot)
            return;

        var index = roots.Count;
        while (index > 0 && roots[index - 1].SortOrder > canvas.SortOrder)
            index--;
        roots.Insert(index, canvas);
    }
}
