// STAND-IN
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>
/// Gathers references to the lobby, the pause panel, the role screens and the canvases, so that
/// other code can reach them through one component. The fields start as null, since null! only
/// quiets the compiler, and must be assigned in the scene before anything uses them.
/// </summary>
public sealed class UiController : Component
{
    [Authored] public UiMainLobby UiMainLobby = null!;
    [Authored] public UICanvas UiShowRole = null!;
    [Authored] public UICanvas LevelInfoDisplay = null!;
    [Authored] public UICanvas PopupChooseRole = null!;
    [Authored] public UICanvas UIUpgrade = null!;
    [Authored] public Button PauseButton = null!;
    [Authored] public UIPauseGame UIPauseGame = null!;
    [Authored] public RoleSelectionScene RoleSelectScene = null!;
    [Authored] public SceneObject CanvasController = null!;
    [Authored] public SceneObject PlayerControllerCanvas = null!;
    [Authored] public SceneObject UICoin = null!;

    public void Init() { }
    public void OpenUiLose() { }
    public void OpenUiWin(int gold) { }
    public void OpenUiShowRole() { }
    public void OpenPopupChestKey(RewardEndGame reward) { }
    public void OpenDailyReward() { }
    public void OpenRewardEndgame() { }
    public void OpenLoading(bool isLoading) { }
    public void ActiveTutHand(bool isActive) { }
    public void OpenPopupChangeRole() { }
    public void StopAdlib() { }
}
