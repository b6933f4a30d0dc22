/*
 * Soaks a furnished level with babies and police for a minute and checks in every frame that
 * walking bots stay on the navigation mesh. Each bot gets a Gait, which judges its position and
 * names its role, place and state on failure. The three seeds vary the run yet let a failure be
 * repeated.
 */
using Tiptoe.Engine.Navigation;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Tests.Characters;

public sealed class CrowdTests : BotTest
{
    private const int FramesPerSecond = 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Bots_loose_in_a_furnished_house_keep_out_of_the_furniture(int seed)
    {
        Seed = seed;
        BootLevel(1, displayLevel: 2);
        Play();
        // A caught player would lose the level and cut the run short.
        Player.CanDie = false;
        for (var i = 0; i < 9; i++)
            SpawnBot(i < 7 ? Role.Baby : Role.Police, new(Rng.Range(-20f, 20f), 0f, Rng.Range(-12f, 18f)));
        var gaits = Level.Characters.Skip(1).Select(bot => new Gait(bot)).ToList();

        for (var frame = 0; frame < 60 * FramesPerSecond; frame++)
        {
            Step();
            gaits.ForEach(gait => gait.Check());
        }
    }

    private sealed class Gait(Character bot)
    {
        public void Check()
        {
            // A bot that is hidden, posed or in mid jump has lost CanMove or CanDie and may
            // rightly be off the mesh, so only running bots count.
            var isWalking = bot.CanMove && bot.CanDie && bot.AliveAnimator.GetBool("Run");
            if (isWalking && !NavMesh.Sample(bot.Position, 0.05f, out _))
                Assert.Fail($"{this} is off the mesh.");
        }

        public override string ToString() => $"{bot.Role} at {bot.Position} in {Doing(bot).GetType().Name}";
    }
}
