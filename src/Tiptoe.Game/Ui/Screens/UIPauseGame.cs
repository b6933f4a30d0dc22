using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The pause panel. The play state wires its resume button; its home button quits the level.</summary>
public sealed class UIPauseGame : UICanvas
{
    [Authored] public Button ResumeBtn = null!;
    [Authored] public Button HomeBtn = null!;

    protected override void OnStart() => HomeBtn.OnClick.Add(this, OnClickHomeBtn);

    private void OnClickHomeBtn()
    {
        OnBackPressed();
        GameManager.Instance.ShowInterAdsEndGame("end_game_lose");
        GameManager.Instance.QuitLevel();
    }
}
