using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>After a short first wait, sends the bot to where the player stands whenever the player is in range.</summary>
public sealed class CyclopsChaseTransition(CharacterBehaviour start, AIMoveToPosition approach) : Transition(start, approach)
{
    private const float Range = 30f;
    private const float LongestWait = 1f;

    private float? nextCheckTime;

    public override bool IsConditionFullfilled()
    {
        if (nextCheckTime == null)
        {
            UpdateNextCheckTime();
            return false;
        }

        var player = LevelManager.Instance.Player.Position;
        if (Time.Now < nextCheckTime || Vector3.Distance(Character.Position, player) > Range)
            return false;

        approach.SetPosition(player);
        return true;
    }

    public void UpdateNextCheckTime() => nextCheckTime = Time.Now + Rng.Range(0f, LongestWait);
}
