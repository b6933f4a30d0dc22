using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>A milestone on the wheel's bar. It hands its item over once enough spins have been made.</summary>
public sealed class ItemFreeReward : Component
{
    private const int BonusGold = 1000;
    private const float Height = 10f;

    [Authored] private Image icon = null!;
    [Authored] private Label txtNumberSpin = null!;
    [Authored] private Image imgBg = null!;

    /// <summary>The background of a milestone that is done, then that of one still ahead.</summary>
    [Authored] private List<Sprite> listSprBg = [];

    private float WidthBar => SceneObject.Parent!.Children[0].Require<Widget>().ActualSize.X;

    public void Init(RewardEndGame milestone)
    {
        var data = PlayerDataManager.Instance;
        if (!milestone.IsOwned && data.GetNumberWatchVideoSpin() >= milestone.NumberWin)
        {
            new RewardEndGame { Type = milestone.Type, Id = milestone.Id, NumberCoinReplace = BonusGold }.Present();
            milestone.Unlock();
        }

        txtNumberSpin.Format("{0}", milestone.NumberWin);
        imgBg.Sprite = listSprBg[milestone.IsOwned ? 0 : 1];
        icon.Sprite = data.DataTexture.IconCoin;
        SceneObject.Require<Widget>().AnchoredPosition = new(WidthBar * milestone.NumberWin / LuckyWheel.SpinsOnBar, Height);
    }
}
