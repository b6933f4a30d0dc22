namespace Tiptoe.Game.Ui;

/// <summary>One place on a leaderboard. Ranks count from 1, and the scale is a score multiplier.</summary>
public sealed record InfoElementLeaderboard(int Rank, float Scale, string Name);
