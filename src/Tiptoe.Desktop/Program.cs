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
    using var window = new GameWindow(Screen.DefaultSize);
    using var host = GameHost.Boot(new()
    {
        DataFolder = line.GetValue(dataFolder),
        Seed = line.GetValue(seed) ?? Random.Shared.Next(),
        WallClock = TimeProvider.System,
        OpensLinks = true,
    });
    new GameLoop(window, host.World).Run();
});

try
{
    return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (AssetException exception)
{
    Console.Error.WriteLine($"Tiptoe cannot start: {exception.Message}");
    return 1;
}
