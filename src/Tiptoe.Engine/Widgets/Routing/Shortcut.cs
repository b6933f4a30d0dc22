using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Widgets;

/// <summary>Lets keys press its object as a finger would, so only while nothing covers it. The frontmost takes a key.</summary>
public sealed class Shortcut : WidgetPart
{
    [Authored] public Key[] Keys { get; set; } = [];
}
