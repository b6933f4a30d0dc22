namespace Tiptoe.Engine.Input;

/// <summary>
/// Turns the input fed in between frames into the state of one frame. A finger or key goes down or up at most once a frame,
/// and the rest waits its turn, so that even the quickest click is seen as held.
/// </summary>
internal sealed class InputState : EngineSystem
{
    private readonly Queue<Touch> fedTouches = [];
    private readonly Queue<(Key Key, bool IsDown)> fedKeys = [];
    private string fedText = "";
    private float fedWheel;

    /// <summary>Raised once the frame's state is complete.</summary>
    public event Action? Updated;

    public List<Touch> Touches { get; } = [];
    public HashSet<Key> KeysHeld { get; } = [];
    public HashSet<Key> KeysWentDown { get; } = [];
    public Vector2 MousePosition { get; private set; } = -Vector2.One;
    public float Wheel { get; private set; }
    public string Typed { get; private set; } = "";

    protected internal override FramePhase Phase => FramePhase.Input;

    public void Feed(Touch touch) => fedTouches.Enqueue(touch);

    public void Feed(Key key, bool isDown) => fedKeys.Enqueue((key, isDown));

    public void FeedText(string text) => fedText += text;

    public void FeedWheel(float notches) => fedWheel += notches;

    protected internal override void Step()
    {
        (Wheel, fedWheel) = (fedWheel, 0f);
        (Typed, fedText) = (fedText, "");
        UpdateTouches();
        UpdateKeys();
        Updated?.Invoke();
    }

    private void UpdateTouches()
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };

        while (fedTouches.TryPeek(out var fed) && TryApply(fed))
        {
            fedTouches.Dequeue();
            if (fed.FingerId == Pointer.Mouse)
                MousePosition = fed.Position;
        }
    }

    private bool TryApply(Touch fed)
    {
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].FingerId != fed.FingerId)
                continue;
            if (Touches[i].Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;

            Touches[i] = fed.Phase == TouchPhase.Began ? fed with { Phase = TouchPhase.Moved } : fed;
            return true;
        }

        if (fed.Phase == TouchPhase.Began)
            Touches.Add(fed);
        return true;
    }

    private void UpdateKeys()
    {
        KeysWentDown.Clear();
        while (fedKeys.TryPeek(out var fed) && !KeysWentDown.Contains(fed.Key))
        {
            fedKeys.Dequeue();
            if (!fed.IsDown)
                KeysHeld.Remove(fed.Key);
            else if (KeysHeld.Add(fed.Key))
                KeysWentDown.Add(fed.Key);
        }
    }
}
