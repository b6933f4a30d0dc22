using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Shows the player's gold on a screen that covers the top bar.</summary>
public sealed class ShowGold : Component
{
    [Authored] private Label label = null!;

    protected override void OnLateFrame() => label.Format("{0}", PlayerDataManager.Instance.GetGold());
}
