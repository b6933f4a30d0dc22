namespace Tiptoe.Engine.Tweening;

/// <summary>Tweens and calls laid out on one time line, which plays, loops and is killed as a whole. It only runs forwards.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastAppendedAt;

    internal Sequence(Entity? owner) : base(owner, 0f) => Ease = Ease.Linear;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts with the last appended one.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Tweens.DelayRealSeconds(Target, 0f, callback));

    public Sequence Insert(float at, Tween tween)
    {
        tween.LeaveSystem();
        steps.Insert(steps.FindLastIndex(step => step.Start <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void EndPass()
    {
        Show(1f);
        RewindSteps();
    }

    private protected override void Show(float progress)
    {
        var time = progress < 1f ? Ease.Apply(progress) * Duration : float.PositiveInfinity;
        for (var i = 0; i < steps.Count && steps[i].Start <= time && IsAlive; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }

    private void RewindSteps() => steps.ForEach(static step => step.Tween.Rewind());
}
