using Tiptoe.Game.Content;

namespace Tiptoe.Playtest;

/// <summary>How the tries at one level went.</summary>
internal sealed class LevelReport
{
    public int Level { get; init; }
    public int DisplayLevel { get; init; }
    public int Slot { get; set; }
    public QuestKind Quest { get; set; } = NoQuest.OwnKind;
    public int Tries { get; set; }

    /// <summary>The length of the last try, in game time.</summary>
    public float Seconds { get; set; }

    /// <summary>Won, with the gold collected.</summary>
    public bool IsWon { get; set; }

    public List<string> Setbacks { get; init; } = [];

    public LevelReport With(string setback)
    {
        Setbacks.Add(setback);
        return this;
    }

    public override string ToString() =>
        $"level {Level,2}{(DisplayLevel == Level ? "" : $" as {DisplayLevel}")} slot {Slot} {Quest,-10} {(IsWon ? "won " : "LOST")} "
        + $"tries {Tries} {Seconds,4:0} s{string.Concat(Setbacks.Select(setback => $" | {setback}"))}";
}
