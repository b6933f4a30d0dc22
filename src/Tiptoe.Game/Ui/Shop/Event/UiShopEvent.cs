using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The screen on which monster looks, event skins and trails are bought and equipped.</summary>
public sealed class UiShopEvent : UICanvas
{
    [Authored] private ShopEventTab[] tabs = [];
    [Authored] private Button btnBack = null!;

    /// <summary>One button for each tab. A button's first child shades it while its tab is closed.</summary>
    [Authored] private Button[] btnTabs = [];

    public void Init()
    {
        foreach (var tab in tabs)
            tab.Init();
        OnClickBtnTab(0);
    }

    public void OnClickBtnTab(int index)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            btnTabs[i].SceneObject.Children[0].SetActive(i != index);
            tabs[i].SceneObject.SetActive(false);
        }

        tabs[index].Init();
        tabs[index].SceneObject.SetActive(true);
    }

    public void OnClickBtnBack()
    {
        OnBackPressed();
        GameManager.Instance.UiController.UiMainLobby.SceneObject.SetActive(true);
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnStart()
    {
        btnBack.OnClick.Add(this, OnClickBtnBack);
        foreach (var (index, button) in btnTabs.Index())
            button.OnClick.Add(this, () => OnClickBtnTab(index));
    }
}
