/*
 * Checks what the level manager sets up and runs: the cast, the sky, the power-ups and the
 * slow-motion ending. Rooms are written as YAML with just the spawn points and manager members a
 * case needs, then booted or played. Timed behaviour is followed with RunUntil and checked again
 * later, to show that it also stops.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Core;

public sealed class LevelManagerTests : GameTest
{
    [Theory]
    [InlineData(Role.Baby)]
    [InlineData(Role.Mommy)]
    public void The_player_is_one_of_the_cast_whichever_side_it_is_on(Role role)
    {
        // Seven points stand 8 m apart, from x = -24 to x = 24, which leaves two to spare for a
        // cast of five.
        var points = Enumerable.Range(0, 7).Select(i => $"- {{ use: templates/spawns/enemy-point, at: [{i * 8 - 24}, 20] }}");
        const string cast = "characterProperty: [{ role: Baby, amount: 3 }, { role: Daddy, amount: 2 }]";
        BootRoom(Room(string.Join('\n', points), managerMembers: cast));
        Level.SpawnCharacters(role);

        Assert.Equal((role, true), (Player.Role, Player.IsPlayer));
        // The player takes one of the five places and is not added as a sixth: as a Baby it is one
        // of the three, as Mommy one of the other two.
        Assert.Equal((5, 3), (Level.Characters.Count, Level.Characters.Count(character => character.Role == Role.Baby)));
        Assert.Equal(5, Level.Characters.DistinctBy(character => character.Position).Count());
    }

    /// <summary>
    /// The cases fit (level - 1) / 5 in whole numbers, wrapping after three skies: 5 gives 0, 6
    /// gives 1, and 16 gives 3, which is 0 again.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(16, 0)]
    public void The_sky_changes_every_five_levels(int displayLevel, int sky)
    {
        BootRoom(displayLevel: displayLevel);
        Assert.Same(PrefabStorage.Instance.MapEnvironments[sky].skybox, Engine.Graphics.Sky.Active);
    }

    [Theory]
    [InlineData("{ name: Yard, at: [15, 15], WeaponPickerCircleSpawner: { radius: 10, maxAmount: 4 } }", 4)]
    [InlineData("", 0)]
    public void Power_ups_come_one_a_frame_until_four_lie_about_if_there_is_room(string spawner, int expected)
    {
        var listed = spawner.Length == 0 ? "" : "Yard";
        var armoury = $"- {{ name: Armoury, use: templates/weapons/armoury, WeaponPickerManager: {{ weaponPickerSpawners: [{listed}] }}, objects: [{spawner}] }}";
        PlayRoom(Room(armoury, managerMembers: "weaponPickerManager: Armoury"));
        var state = Game.GameStateController.inGameState;
        state.AddAction(new PowerUpSpawnAction(state, [World.Assets.Load<CollectibleParameter>("data/pickups/shield")]));

        RunUntil(() => Time.Now >= 4f, 5f);
        // One pickup a frame means that four frames are enough for four; the check 10 s later
        // shows that no more follow.
        Step(4);
        Assert.Equal(expected, Level.Collectibles.Count);
        Run(10f);
        Assert.Equal(expected, Level.Collectibles.Count);
    }

    [Fact]
    public void The_slow_motion_ending_shortens_the_physics_step_with_time_and_gives_both_back_before_it_ends_the_level()
    {
        PlayRoom();
        Level.Result = LevelResult.Win;
        Level.StartRoutine(Level.DelayedEndGame());

        RunUntil(() => Time.Scale < 0.15f);
        // The physics step keeps its ratio to the time scale: at a scale of 0.1 it is 0.002
        // instead of 0.02.
        Assert.Equal(Time.Scale * 0.02f, Time.PhysicsStep, 1e-6f);
        RunUntil(() => State == GameState.END_GAME);
        Run(0.2f);
        Assert.Equal((1f, 0.02f), (Time.Scale, Time.PhysicsStep));
    }
}
