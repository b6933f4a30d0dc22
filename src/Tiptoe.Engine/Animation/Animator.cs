namespace Tiptoe.Engine.Animation;

/// <summary>
/// Poses the joints below its object as its controller says. Disabling it holds the pose; switching its object off
/// forgets all but the integers and starts the controller afresh, so that a pooled figure does not come back mid-gesture.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<AnimatorKey, int> integers = [];
    private readonly Dictionary<AnimatorKey, float> decimals = [];
    private readonly HashSet<AnimatorKey> flags = [];
    private readonly Dictionary<string, SceneEvent> receivers = [];
    private LayerPlayer[] layers = [];
    private Rig? rig;

    [Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field != value)
                Unbind();
            field = value;
        }
    }

    /// <summary>Scales clips, fades and events; 0 freezes the figure.</summary>
    [Authored] public float Speed { get; set; } = 1f;

    [Authored] public bool IgnoresTimeScale { get; set; }

    /// <summary>The key of a parameter or state: FNV-1a, the same in every run.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool GetBool(AnimatorKey key) => flags.Contains(key);

    public int GetInteger(AnimatorKey key) => integers.GetValueOrDefault(key);

    public float GetFloat(AnimatorKey key) => decimals.GetValueOrDefault(key);

    public void SetBool(AnimatorKey key, bool value) => _ = value ? flags.Add(key) : flags.Remove(key);

    public void SetInteger(AnimatorKey key, int value) => integers[key] = value;

    public void SetFloat(AnimatorKey key, float value) => decimals[key] = value;

    /// <summary>Sets a flag that lasts until a transition uses it; until then <see cref="GetBool"/> reads it.</summary>
    public void SetTrigger(AnimatorKey key) => flags.Add(key);

    public void ResetTrigger(AnimatorKey key) => flags.Remove(key);

    /// <summary>Cuts to a state. If that state is playing already it plays on.</summary>
    public void Play(AnimatorKey state) => CrossFade(state, 0f);

    /// <summary>Fades to a state. If that state is playing already it plays on.</summary>
    public void CrossFade(AnimatorKey state, float seconds)
    {
        Bind();
        foreach (var layer in layers)
        {
            if (layer.Find(state) is { } found && found != layer.State)
                layer.Enter(found, seconds);
        }
    }

    /// <summary>Where a layer stands; the default value when there is no such layer.</summary>
    public AnimatorStateInfo GetState(int layer = 0)
    {
        Bind();
        return layer < layers.Length ? layers[layer].Info : default;
    }

    /// <summary>Moves the animation on. The engine does so every frame; call it to pose a figure at once.</summary>
    public void Advance(float seconds)
    {
        Bind();
        var running = layers;
        foreach (var layer in running)
        {
            layer.Advance(seconds * Speed);

            // An event's receiver may have switched the figure off, or handed its joints to physics.
            if (layers != running || !Enabled)
                return;
        }

        foreach (var layer in running)
        {
            layer.Pose();
            if (layer.State.Solo)
                break;
        }

        rig?.Show(seconds * Speed);
    }

    internal float GetPace(AnimatorKey key) => MathF.Max(decimals.GetValueOrDefault(key, 1f), 0f);

    internal void Consume(Condition condition)
    {
        if (Controller?.Parameters[condition.Parameter] == ParameterKind.Trigger)
            ResetTrigger(condition.Key);
    }

    internal void Raise(string method)
    {
        if (!receivers.TryGetValue(method, out var calls))
            receivers[method] = calls = FindReceivers(method);
        calls.Raise();
    }

    protected override void OnEnable()
    {
        Bind();
        World.Current.System<AnimationSystem>().Animators.Add(this);
    }

    protected override void OnDisable()
    {
        World.Current.System<AnimationSystem>().Animators.Remove(this);
        if (!Enabled)
            return;

        flags.Clear();
        decimals.Clear();
        Unbind();
    }

    private SceneEvent FindReceivers(string method)
    {
        var calls = new SceneEvent();
        foreach (var component in SceneObject.Components)
        {
            if (component.GetType().GetMethod(method, Type.EmptyTypes) is { } receiver)
                calls.Add(component, receiver.CreateDelegate<Action>(component));
        }

        return calls;
    }

    private void Bind()
    {
        if (rig == null && Controller != null)
            Start(Controller, rig = new(SceneObject, Controller));
    }

    private void Start(AnimatorController controller, Rig joints)
    {
        layers = [.. controller.Layers.Select((layer, index) => new LayerPlayer(this, layer, index, joints))];
        foreach (var behaviour in layers.SelectMany(layer => layer.Behaviours))
            behaviour.OnEnable();
    }

    private void Unbind()
    {
        foreach (var behaviour in layers.SelectMany(layer => layer.Behaviours))
            behaviour.OnDisable();
        rig?.Rest();
        (rig, layers) = (null, []);
    }
}
