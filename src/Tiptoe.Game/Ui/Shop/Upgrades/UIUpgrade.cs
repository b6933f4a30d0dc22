namespace Tiptoe.Game.Ui;

/// <summary>The lobby's panel of stat upgrades. It starts with no rows showing: the scene switches on those that it offers.</summary>
public sealed class UIUpgrade : UICanvas
{
    [Authored] private UIUpgradeItem[] items = [];

    public void InitAll()
    {
        foreach (var item in items)
            item.Init();
    }

    protected override void OnCreate()
    {
        foreach (var item in items)
            item.UIUpgrade = this;
    }

    protected override void OnEnable()
    {
        foreach (var item in items)
            item.SceneObject.SetActive(false);
    }
}
