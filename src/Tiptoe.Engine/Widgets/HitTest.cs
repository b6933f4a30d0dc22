namespace Tiptoe.Engine.Widgets;

/// <summary>Finds what lies under a point of the screen, front to back.</summary>
internal static class HitTest
{
    /// <summary>The frontmost object of a tree that catches the pointer at a point.</summary>
    public static SceneObject? Find(SceneObject node, Vector2 point)
    {
        if (!TakesInput(node) || node.Get<ClipMask>() is { Enabled: true } mask && !mask.Widget.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], point) is { } hit)
                return hit;
        }

        return IsModal(node) || Catches(node, point) ? node : null;
    }

    /// <summary>Whichever is in front within a tree: the target or a modal screen.</summary>
    public static SceneObject? FindOrModal(SceneObject node, SceneObject target)
    {
        if (!TakesInput(node))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (FindOrModal(node.Children[i], target) is { } found)
                return found;
        }

        return node == target || IsModal(node) ? node : null;
    }

    private static bool IsModal(SceneObject node) => node.Get<Modal>() is { Enabled: true };

    private static bool TakesInput(SceneObject node) =>
        node.ActiveSelf && node.Get<Canvas>() is not { Enabled: false } && node.Get<CanvasGroup>() is not { TakesInput: false };

    private static bool Catches(SceneObject node, Vector2 point)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerListener listener and Component { IsRunning: true }
                && node.Get<Widget>()?.Contains(point) == true && listener.IsHit(point))
                return true;
        }

        return false;
    }
}
