using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

/// <summary>For tests that need other characters to be there, and to do nothing.</summary>
public abstract class CastTest : GameTest
{
    protected Character SpawnDummy(Role role, float x, float z)
    {
        var dummy = SpawnBot(role, new(x, 0f, z));
        dummy.CharacterFSM = new([new Still(dummy)]);
        Step(2);
        return dummy;
    }

    protected void LoseAndRevive()
    {
        Player.Die(null);
        Step();
        Game.Revive();
        Step(2);
    }

    private sealed class Still(Character character) : BaseState(character);
}
