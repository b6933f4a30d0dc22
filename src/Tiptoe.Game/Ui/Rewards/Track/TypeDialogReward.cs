namespace Tiptoe.Game.Ui;

/// <summary>How the reward popup offers its reward.</summary>
public enum TypeDialogReward
{
    /// <summary>A plain claim.</summary>
    LUCKY_WHEEL,

    /// <summary>The hand-over after a level, with a rewarded video beside it or in its way.</summary>
    END_GAME,
}
