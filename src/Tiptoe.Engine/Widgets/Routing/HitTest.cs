namespace Tiptoe.Engine.Widgets;

/// <summary>Searches the screen canvases front to back, as far as the first modal screen.</summary>
internal static class HitTest
{
    /// <summary>The frontmost object that catches the pointer at a point.</summary>
    public static SceneObject? At(List<Canvas> canvases, Vector2 point) => Frontmost(canvases, point, Catches, point);

    /// <summary>The frontmost object that matches, or else the modal screen that is in the way.</summary>
    /// <param name="point">Leaves out what clip masks hide at this point.</param>
    public static SceneObject? Frontmost<T>(List<Canvas> canvases, T wanted, Func<SceneObject, T, bool> matches, Vector2? point = null)
    {
        SceneObject? found = null;
        for (var i = canvases.Count - 1; found == null && i >= 0; i--)
            found = canvases[i].InWorld ? null : Search(canvases[i].SceneObject);
        return found;

        SceneObject? Search(SceneObject node)
        {
            if (!TakesInput(node) || point is { } at && node.Get<ClipMask>() is { Enabled: true } mask && !mask.Widget.Contains(at))
                return null;

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Search(node.Children[i]) is { } below)
                    return below;
            }

            return node.Get<Modal>() is { Enabled: true } || matches(node, wanted) ? node : null;
        }
    }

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
