using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Core;
using Tiptoe.Game.Services;

namespace Tiptoe.Playtest;

/// <summary>Boots the game into each thing worth seeing, and saves a picture of it in a folder.</summary>
internal sealed class Photographer(string folder, Vector2 size) : IDisposable
{
    private readonly GameWindow window = new(size, hidden: true);

    public int Shots { get; private set; }
    public int Errors { get; private set; }

    /// <param name="names">The beginnings of the names of those wanted; with none, or with "all", all are.</param>
    public void ShootScreens(params string[] names)
    {
        foreach (var sitting in ScreenSittings.All)
        {
            if (Wanted(sitting.Name, names))
                Shoot("screens", sitting);
        }
    }

    internal static bool Wanted(string name, string[] names) =>
        names.Length == 0 || names.Any(wanted => wanted == "all" || name.StartsWith(wanted, StringComparison.Ordinal));

    public void ShootLevels()
    {
        List<int> levels;
        using (new Session(new()))
            levels = Levels.Numbers();
        foreach (var level in levels)
            ShootLevel(level, withEndings: level == 1);
    }

    public void ShootLevel(int level, bool withEndings)
    {
        ShootPhase("", Sitting.Play);
        if (!withEndings)
            return;

        ShootPhase("-lobby", _ => { });
        ShootPhase("-lose", game => Sitting.PlayAndEnd(game, LevelResult.Lose));
        ShootPhase("-win", Sitting.PlayAndLeave);

        // The rating popup that follows some wins would hide the picture.
        void ShootPhase(string suffix, Action<Session> arrange) =>
            Shoot("levels", new($"level-{level:00}{suffix}", arrange) { Level = level, Saved = [(PopupRateGame.RatedKey, 1)] });
    }

    /// <summary>Puts the player down on a spot in play, and photographs it there once a second; then loses there.</summary>
    public void ShootLevelAt(int level, Vector3 spot)
    {
        var name = $"level-{level:00}-at-{spot.X:0.#}-{spot.Z:0.#}";
        for (var second = 1; second <= 4; second++)
            Shoot("levels", new($"{name}-{second}s", game => Sitting.PlayAt(game, spot)) { Level = level, Seconds = second });

        Shoot("levels", new($"{name}-lose", game => Sitting.PlayAtAndEnd(game, spot, LevelResult.Lose)) { Level = level });
    }

    public void ShootModels()
    {
        using var studio = new Studio();
        foreach (var path in Studio.Expand("models"))
        {
            Screen.Size = size;
            studio.Stage(path, new());
            Save(path);
        }

        Errors += studio.Errors;
    }

    public void Dispose() => window.Dispose();

    private void Shoot(string group, Sitting sitting)
    {
        using var game = sitting.Stage(size);
        Save($"{group}/{sitting.Name}");
        game.PrintErrors();
        Errors += game.Errors.Count;
    }

    private void Save(string name)
    {
        using var picture = window.Photograph();
        picture.Save(Path.Combine(folder, $"{name}.png"));
        Shots++;
    }
}
