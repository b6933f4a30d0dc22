namespace Tiptoe.Game.Ui;

/// <summary>The in-level leaderboard: the leaders, and below them an extra row for a fourth record.</summary>
public sealed class UiLeaderBoardIngame : UICanvas
{
    private const int ExtraRecord = 3;

    [Authored] private List<ElementLeaderboard> listElementLeaderboards = [];
    [Authored] private ElementLeaderboard myElementLeaderboard = null!;

    /// <summary>Needs at least as many records as there are ranked rows.</summary>
    public void SetLayout(List<InfoElementLeaderboard> listLeaderBoards)
    {
        for (var i = 0; i < listElementLeaderboards.Count; i++)
            listElementLeaderboards[i].SetLayout(listLeaderBoards[i]);

        myElementLeaderboard.SceneObject.SetActive(listLeaderBoards.Count > ExtraRecord);
        if (listLeaderBoards.Count > ExtraRecord)
            myElementLeaderboard.SetLayout(listLeaderBoards[ExtraRecord]);
    }
}
