using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.LocalServices;

namespace Tiptoe.Playtest;

/// <summary>Notices when the game leads nowhere any more, or the player is wedged.</summary>
internal sealed class Watchdog(Session session)
{
    private const float Patience = 60f;

    /// <summary>Shorter, because the monkey would soon quit a level in which it cannot move, and so hide the fault.</summary>
    private const float PatienceWhenPinned = 15f;
    private const float Stride = 1f;

    private string scene = "";
    private float lastProgress;
    private Vector3 lastPlace;
    private float pinnedFor;

    /// <summary>A frozen bot can stop up a corner, which the player has brought on itself.</summary>
    private static bool IsAnyoneFrozen => LevelManager.Instance.Characters.Exists(bot => bot is { IsPlayer: false, IsFreeze: true });

    /// <summary>What shows: the level, the state and the modal screens. An ad leads nowhere, so it does not count.</summary>
    public static string Showing() => string.Join(
        ' ',
        WidgetSystem.Current.Canvases.SelectMany(canvas => canvas.SceneObject.GetAllInChildren<Modal>())
            .Where(modal => modal.SceneObject.GetInParents<DemoAdScreen>() == null)
            .Select(modal => modal.SceneObject.Name)
            .Prepend($"level {GameManager.Instance.OrNull()?.CurrentLevel} {SideQuestManager.Instance?.Running?.Kind} {Session.State}"));

    /// <summary>Looks at the game, some seconds after the last look, and answers how it is stuck, if it is.</summary>
    public string? Look(float seconds, bool isPushingStick)
    {
        var player = Session.Level?.Player;
        var hasMoved = player != null && Vector3.Distance(player.Position, lastPlace) > Stride;
        var showing = Showing();
        if (hasMoved || showing != scene)
            (scene, lastProgress) = (showing, session.Seconds);
        if (hasMoved || Session.State != GameState.IN_GAME)
            (lastPlace, pinnedFor) = (player?.Position ?? default, 0f);
        else if (isPushingStick && Thumb.StickPoint() != null && !IsAnyoneFrozen)
            pinnedFor += seconds;

        return session.Seconds - lastProgress > Patience ? $"nothing leads on from {scene} at {lastPlace.Place}"
            : pinnedFor > PatienceWhenPinned ? $"the player cannot move from {lastPlace.Place} in {scene}"
            : null;
    }
}
