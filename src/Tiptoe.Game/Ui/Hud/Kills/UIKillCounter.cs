namespace Tiptoe.Game.Ui;

/// <summary>Marks the panel that holds the <see cref="UIKillCounterItem"/>s.</summary>
public sealed class UIKillCounter : Component;
