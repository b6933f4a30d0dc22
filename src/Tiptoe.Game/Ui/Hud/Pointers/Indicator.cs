using Tiptoe.Engine.Animation;

namespace Tiptoe.Game.Ui;

/// <summary>A sign that pops up in the world and switches itself off again.</summary>
public sealed class Indicator : Component
{
    private const int TimedRounds = 3;
    private const float RoundSeconds = 1.167f;

    [Authored] private float duration = 2f;
    [Authored] private Animator animation = null!;

    /// <summary>When it was switched on; null while <see cref="ShowFor"/> keeps the time instead.</summary>
    private float? timeStart;

    /// <summary>Shows it for three rounds of its animation, whatever the time asked for.</summary>
    public void ShowFor(float time)
    {
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        timeStart = null;
        StartRoutine(PlayRounds());
    }

    public void RunAnimation()
    {
        StopAllRoutines();
        Appear();
    }

    protected override void OnEnable()
    {
        RunAnimation();
        timeStart = Time.Now;
    }

    protected override void OnFrame()
    {
        SceneObject.FaceCamera();
        if (Time.Now - timeStart >= duration)
            SceneObject.SetActive(false);
    }

    private void Appear()
    {
        animation.Speed = 1f;
        animation.Play("appear");
    }

    private IEnumerable<Wait> PlayRounds()
    {
        for (var round = 0; round < TimedRounds; round++)
        {
            yield return Wait.Seconds(RoundSeconds);
            Appear();
        }

        SceneObject.SetActive(false);
    }
}
