/*
 * Records lifecycle hooks as words, in the order received, so that a test can compare a whole
 * history as a single string. Take hands the words out and empties the list.
 */
namespace Tiptoe.Engine.Tests.Scenes;

/// <summary>Writes down the hooks that it receives.</summary>
internal sealed class Probe : Component
{
    private readonly List<string> heard = [];

    public Action? EachFrame { get; set; }
    public Action? WhenDestroyed { get; set; }

    /// <summary>The hooks since the last call.</summary>
    public string Take()
    {
        var hooks = string.Join(' ', heard);
        heard.Clear();
        return hooks;
    }

    protected override void OnCreate() => heard.Add("create");

    protected override void OnEnable() => heard.Add("enable");

    protected override void OnStart() => heard.Add("start");

    protected override void OnFrame()
    {
        // Written down before the callback, so the word is kept even if the callback throws.
        heard.Add("frame");
        EachFrame?.Invoke();
    }

    protected override void OnDisable() => heard.Add("disable");

    protected override void OnDestroy()
    {
        heard.Add("destroy");
        WhenDestroyed?.Invoke();
    }
}
