namespace Tiptoe.Engine.Widgets;

/// <summary>Fades everything below it as one.</summary>
public sealed class CanvasGroup : WidgetPart
{
    [Authored] public float Alpha { get; set; } = 1f;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    [Authored] public bool TakesInput { get; set; } = true;
}
