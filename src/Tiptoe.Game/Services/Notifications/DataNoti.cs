namespace Tiptoe.Game.Services;

/// <summary>The titles and texts from which one kind of reminder is drawn.</summary>
public sealed class DataNoti
{
    public List<string> ListTitles { get; init; } = [];
    public List<string> ListContents { get; init; } = [];
}
