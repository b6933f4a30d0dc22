/*
 * Reads the command line, then Play checks the data folder, opens the window, boots the world and
 * runs the loop until it ends. A folder in use or an asset failure becomes one line on the error
 * stream and exit code 1; closing the window gives 0.
 */
using System.CommandLine;
using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Storage;
using Tiptoe.LocalServices;

// DoNotVerify gives the path even where the folder does not exist yet.
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress and settings are kept.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tiptoe"),
};
var seed = new Option<int?>("--seed") { Description = "Repeats the random draws of an earlier run." };
var command = new RootCommand("Tiptoe, a game of hide and sneak.") { dataFolder, seed };
command.SetAction(line =>
{
    try
    {
#pragma warning disable RS0030 // a run not asked to repeat one draws its seed here
        return Play(line.GetValue(dataFolder)!, line.GetValue(seed) ?? Random.Shared.Next());
#pragma warning restore RS0030
    }
    catch (DataFolderInUseException exception)
    {
        Tell($"Tiptoe is already running on {exception.Folder}: only one copy can use a data folder at a time.");
        return 1;
    }
    catch (AssetException exception)
    {
        Tell($"Tiptoe cannot start: {exception.Message}");
        return 1;
    }
});
// What Play returns, or the 1 from a catch above, becomes the exit code of the process.
return command.Parse(args).Invoke();

static int Play(string dataFolder, int seed)
{
    // A second copy is turned away before its window opens; the world then holds the folder for the whole run.
    DataFolderLock.Take(dataFolder).Dispose();

    // Declared before the host, so it is disposed after it and the graphics context outlives the
    // world.
    using var window = new GameWindow(Screen.DefaultSize);
    using var host = GameHost.Boot(new()
    {
        DataFolder = dataFolder,
        Seed = seed,
        WallClock = TimeProvider.System,
        OpensLinks = true,
        StopsAtBrokenAsset = true,
    });
    new GameLoop(window, host.World).Run();
    // The loop ends for a closed window or a broken asset; only the second leaves something to
    // report.
    if (host.World.BrokenAsset is not { } broken)
        return 0;

    Tell($"Tiptoe cannot go on: {broken.Message}");
    return 1;
}

// The player's terminal, where the game says why it cannot start or go on.
#pragma warning disable RS0030
static void Tell(string line) => Console.Error.WriteLine(line);
#pragma warning restore RS0030
