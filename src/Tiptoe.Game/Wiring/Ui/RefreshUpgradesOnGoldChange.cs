using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Wiring;

/// <summary>Keeps the upgrade rows offering the right button while gold is won and spent on the screens that open over them.</summary>
public sealed class RefreshUpgradesOnGoldChange : Component
{
    private int gold;

    protected override void OnLateFrame()
    {
        if (gold == PlayerDataManager.Instance.GetGold())
            return;

        gold = PlayerDataManager.Instance.GetGold();
        SceneObject.Require<UIUpgrade>().InitAll();
    }
}
