namespace Tiptoe.Game.Characters;

/// <summary>Fires once it has been polled for long enough. Time from an interrupted visit counts towards the next.</summary>
public sealed class TimeOverTransition(CharacterBehaviour start, CharacterBehaviour end, float duration = 2f) : Transition(start, end)
{
    private float timeCount;

    public override bool IsConditionFullfilled()
    {
        timeCount += Time.Delta;
        if (timeCount < duration)
            return false;

        timeCount = 0f;
        return true;
    }
}
