using System.CommandLine;
using Tiptoe.Desktop;
using Tiptoe.Engine.Graphics;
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
#pragma warning disable RS0030 // a run not asked to repeat one draws its seed here
        Play(line.GetValue(dataFolder), line.GetValue(seed) ?? Random.Shared.Next());
#pragma warning restore RS0030
        return 0;
    }
    catch (AssetException exception)
    {
#pragma warning disable RS0030 // the player's terminal, when the game cannot start
        Console.Error.WriteLine($"Tiptoe cannot start: {exception.Message}");
#pragma warning restore RS0030
        return 1;
    }
});
return command.Parse(args).Invoke();

static void Play(string? dataFolder, int seed)
{
    using var window = new GameWindow(Screen.DefaultSize);
    using var host = GameHost.Boot(new() { DataFolder = dataFolder, Seed = seed, WallClock = TimeProvider.System, OpensLinks = true });
    new GameLoop(window, host.World).Run();
}
