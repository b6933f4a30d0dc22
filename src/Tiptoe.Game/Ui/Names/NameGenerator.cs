namespace Tiptoe.Game.Ui;

/// <summary>The table of handles that bots go by.</summary>
public sealed class NameGenerator : DataAsset
{
    public static string[] Names => World.Current.Assets.Load<NameGenerator>("data/bot-names").Handles;

    public string[] Handles { get; init; } = [];
}
