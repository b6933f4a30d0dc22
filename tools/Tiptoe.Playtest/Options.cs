using System.CommandLine;

namespace Tiptoe.Playtest;

/// <summary>The shapes of option that the verbs share.</summary>
internal static class Options
{
    public static Option<T> One<T>(string name, string description) => new(name) { Description = description };

    public static Option<T> One<T>(string name, string description, T byDefault) =>
        new(name) { Description = description, DefaultValueFactory = _ => byDefault };

    /// <summary>Takes exactly two values, as in "--size 800 600".</summary>
    public static Option<T[]> Pair<T>(string name, string description) =>
        new(name) { Description = description, Arity = new(2, 2), AllowMultipleArgumentsPerToken = true };

    /// <summary>Takes any number of values, as in "--seed 1 2 3".</summary>
    public static Option<T[]> Several<T>(string name, string description, params T[] byDefault) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => byDefault };
}
