namespace Tiptoe.Game.Content;

/// <summary>Picks the level's quest, starts it and slides its panel in.</summary>
public sealed class SideQuestManager : Component
{
    public int currentQuest;

    public static SideQuestManager Instance { get; private set; } = null!;

    public void DelayInit() => Instance = this;
    public void Hide() { }
}
