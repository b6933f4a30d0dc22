namespace Tiptoe.Engine.Tweening;

/// <summary>Makes tweens of any value. The owner is the tween's target: destroying it, or killing its tweens, ends the tween.</summary>
public static class Tweens
{
    /// <summary>How many tweens the world holds.</summary>
    public static int Count => System.Count;

    private static TweenSystem System => World.Current.System<TweenSystem>();

    public static Tween To(Entity? owner, Func<float> get, Action<float> set, float to, float duration) =>
        Between(owner, get, set, to, duration, float.Lerp, static (a, b) => MathF.Abs(b - a));

    public static Tween To(Entity? owner, Func<int> get, Action<int> set, int to, float duration) => Between(
        owner, get, set, to, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), static (a, b) => MathF.Abs((float)b - a));

    public static Tween To(Entity? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(owner, get, set, to, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(Entity? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Between(owner, get, set, to, duration, Vector3.Lerp, Vector3.Distance);

    public static Tween To(Entity? owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        Between(owner, get, set, to, duration, Quaternion.Slerp, Quaternion.Angle);

    public static Tween To(Entity? owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Between(owner, get, set, to, duration, Color.Lerp, static (_, _) => 1f);

    /// <summary>A tween along any path, which is given the start value and the eased progress.</summary>
    public static Tween Along<T>(Entity? owner, Func<T> get, Action<T> set, float duration, Func<T, float, T> path) =>
        new ValueTween<T>(owner, duration, get, set, path);

    /// <summary>Calls an action after some real time, so also during a pause.</summary>
    public static Tween DelayRealSeconds(Entity? owner, float seconds, Action action) =>
        new Interval(owner, seconds).Unscaled().OnComplete(action);

    public static Sequence Sequence(Entity? owner) => new(owner);

    /// <summary>Kills every tween whose target this is.</summary>
    public static void KillTweens(this Entity target, bool complete = false) => System.Kill(target, complete);

    private static ValueTween<T> Between<T>(
        Entity? owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp, Func<T, T, float> distance) =>
        new(owner, duration, get, set, (from, t) => t == 1f ? to : lerp(from, to, t), from => distance(from, to));

    private sealed class Interval(Entity? owner, float seconds) : Tween(owner, seconds)
    {
        private protected override void Show(float progress)
        {
        }
    }
}
