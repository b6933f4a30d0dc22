using System.CommandLine;
using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Storage;
using Tiptoe.LocalServices;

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
        return Play(line.GetValue(dataFolder)!, line.GetValue(seed) ?? Random.Shared.Next());
    }
    catch (DataFolderInUseException exception)
    {
        Console.Error.WriteLine($"Tiptoe is already running on {exception.Folder}: only one copy can use a data folder at a time.");
        return 1;
    }
    catch (AssetException exception)
    {
        Console.Error.WriteLine($"Tiptoe cannot start: {exception.Message}");
        return 1;
    }
});
return command.Parse(args).Invoke();

static int Play(string dataFolder, int seed)
{
    // A second copy is turned away before its window opens; the world then holds the folder for the whole run.
    DataFolderLock.Take(dataFolder).Dispose();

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
    if (host.World.BrokenAsset is not { } broken)
        return 0;

    Console.Error.WriteLine($"Tiptoe cannot go on: {broken.Message}");
    return 1;
}
