using Tiptoe.Engine.Input;

namespace Tiptoe.Engine.Tests.Widgets;

/// <summary>A world with one screen canvas, and a mouse to work it.</summary>
public abstract class WidgetTest : EngineTest
{
    protected static readonly Vector2 Middle = new(640f, 360f);

    /// <param name="objects">The canvas's children, as the lines of a YAML list.</param>
    protected void LoadCanvas(string objects)
    {
        LoadScene($"objects:\n- Canvas: {{}}\n  objects:\n    {objects.ReplaceLineEndings("\n    ")}");
        Step();
    }

    protected T Find<T>(string name) where T : class => Find(name).Require<T>();

    protected void Tap(Vector2 point)
    {
        Pointer.Tap(point);
        Step(2);
    }

    protected void Tap(Key key)
    {
        Keyboard.Tap(key);
        Step(2);
    }

    /// <summary>Presses, slides and holds still, without letting go.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Pointer.Press(from);
        Pointer.Move(from + by);
        Step(30);
    }

    protected void LetGo()
    {
        Pointer.Release(Pointer.Position);
        Step();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        AssertNear(new Vector3(expected, 0f), new Vector3(actual, 0f), 0.01f);
}
