namespace Tiptoe.Engine.Scenes;

/// <summary>Writes to the world's error output. Errors are faults of the program: tests and the playtest fail on them.</summary>
public static class Log
{
    /// <summary>Whether <see cref="Info"/> is written. Warnings and errors always are.</summary>
    public static bool IsVerbose { get; set; }

#pragma warning disable RS0030 // where Log writes when no world says otherwise
    private static TextWriter Output => World.CurrentOrNull?.Options.ErrorOutput ?? Console.Error;
#pragma warning restore RS0030

    public static void Info(string message)
    {
        if (IsVerbose)
            Output.WriteLine(message);
    }

    /// <summary>Reports trouble from outside, such as a file that cannot be written, which the game survives.</summary>
    public static void Warning(string message) => Output.WriteLine($"warning: {message}");

    public static void Error(Exception exception, object? source)
    {
        // A broken asset's message already says where to look, which the loader's stack does not.
        var message = $"error in {source}: {(exception is AssetException ? exception.Message : exception)}";
        var world = World.CurrentOrNull;
        if (exception is AssetException broken && world?.Options.StopsAtBrokenAsset == true)
            world.BrokenAsset ??= broken;
        else
            Output.WriteLine(message);
        world?.ReportError(message);
    }

    /// <summary>Runs a callback so that its failure is logged and does not stop the frame.</summary>
    public static void Guard(Action? callback, object? source)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception, source);
        }
    }
}
