namespace Tiptoe.Engine.Widgets;

/// <summary>Switches its object off a while after it appears, also during a pause.</summary>
public sealed class HideAfter : Component
{
    [Authored] private float seconds = 1f;

    protected override void OnEnable() => StartRoutine(Hide());

    private IEnumerable<Wait> Hide()
    {
        yield return Wait.RealSeconds(seconds);
        SceneObject.SetActive(false);
    }
}
