using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Lets keys press its object as a finger would, and so only while nothing covers it.</summary>
public sealed class Shortcut : WidgetPart
{
    [Authored] public Key[] Keys { get; set; } = [];

    protected override void OnEnable() => WidgetSystem.Current.Shortcuts.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Shortcuts.Remove(this);
}
