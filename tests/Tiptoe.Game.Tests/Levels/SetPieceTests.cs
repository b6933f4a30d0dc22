/*
 * Plays two levels up to the point where a side quest is running, sets off a mechanism by placing
 * the player on its switch or by completing the quest, and then checks what has changed. PlayLevel
 * comes first in each test, because it boots the level and waits for the quest.
 */
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Levels;

/// <summary>The contraptions that the autopilot has no need of, and so never proves.</summary>
public sealed class SetPieceTests : GameTest
{
    private const int Attic = 12;
    private const int PoliceStation = 15;
    private const int PlainSlot = 0;
    private const int RescueSlot = 5;

    [Fact]
    public void The_dens_cannon_opens_the_way_into_the_nook()
    {
        PlayLevel(Attic, PlainSlot);
        TreadOnButtonOf("DenGun");
        Run(4f);

        HoldStick(Vector2.UnitX);

        RunUntil(() => Player.Position.X < -15f, seconds: 5f);
    }

    [Fact]
    public void The_hoops_stun_those_who_pace_the_alley_but_only_once_the_button_is_trodden_on()
    {
        PlayLevel(Attic, PlainSlot);
        Run(10f);
        Assert.All(Level.Characters, character => Assert.True(character.IsAlive));

        TreadOnButtonOf("AlleyGun");
        Run(12f);

        // Order sorts by role, so the order in which the level holds its characters does not
        // matter, and nobody besides these two may have fallen.
        Assert.Equal([Role.Daddy, Role.Sister], Level.Characters.Where(each => !each.IsAlive).Select(each => each.Role).Order());
    }

    [Fact]
    public void The_finish_line_is_cordoned_off_until_the_quest_is_done()
    {
        PlayLevel(PoliceStation, RescueSlot);
        Player.SetPosition(Find<GateWin>().Position + Vector3.Forward * 6f);

        HoldStick(Vector2.UnitY);
        // The stick stays held after this, so the same push that achieves nothing here has to win
        // once the quest is complete.
        Run(2f);
        Assert.Equal(GameState.IN_GAME, State);

        EventBroker.Instance.EmitSideQuestCompleteEvent();
        RunUntil(() => Level.Result == LevelResult.Win, seconds: 2f);
    }

    private void PlayLevel(int level, int questSlot)
    {
        BootLevel(level);
        PlayerDataManager.Instance.SaveLastQuest(questSlot);
        Play();
        RunUntil(() => SideQuestManager.Instance!.Running != null);
    }

    private void TreadOnButtonOf(string turret) => Player.SetPosition(Find(turret).Find("Switch")!.Position);
}
