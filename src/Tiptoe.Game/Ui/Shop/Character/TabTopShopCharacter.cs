/*
 * Forwards a click on a top tab button to the shop that Init handed over, with the authored tab's
 * enum value as the index.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A button that switches the character shop to one of its tabs.</summary>
public sealed class TabTopShopCharacter : Component
{
    [Authored] private TypeTabShopCharacter type;
    [Authored] private Button btnTab = null!;

    private ShopCharacter? shopController;

    public void Init(ShopCharacter shop) => shopController = shop;

    public void ActiveTab()
    {
    }

    public void DisableTab()
    {
    }

    protected override void OnStart() => btnTab.OnClick.Add(this, OpenTab);

    private void OpenTab()
    {
        // Before Init there is no shop to call, so a click only plays the sound.
        shopController?.ActiveContentTab((int)type);
        SoundManager.Instance.PlaySoundButton();
    }
}
