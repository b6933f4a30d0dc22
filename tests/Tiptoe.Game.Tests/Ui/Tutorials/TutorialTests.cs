using Tiptoe.Engine.Input;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Tests.Characters;

namespace Tiptoe.Game.Tests.Ui;

public sealed class TutorialTests : CastTest
{
    [Fact]
    public void First_steps_appear_a_second_into_play_until_a_press_and_never_again()
    {
        BootRoom(Room("- { use: templates/tutorials/first-steps }"));
        Run(2f);
        Assert.False(Shows("FirstSteps/Advice"));

        Play();
        Run(1.2f);
        var start = Find("Gesture/Hand").Position;
        Run(0.8f);
        Assert.True(Shows("FirstSteps/Advice") && Vector3.Distance(start, Find("Gesture/Hand").Position) > 50f);

        Press(Key.W);
        Assert.False(Shows("FirstSteps/Advice"));

        Boot();
        Play();
        Run(2f);
        Assert.False(Shows("FirstSteps/Advice"));
    }

    [Fact]
    public void The_swiping_hand_comes_back_until_it_has_been_seen_to_its_end()
    {
        PlayRoom(Room("- { use: templates/tutorials/how-to-catch }"));
        Run(2.1f);
        Assert.Equal(200f, Find("HowToCatch/Hand").Require<Widget>().AnchoredPosition.X, 1f);

        Game.QuitLevel();
        AwaitLobby();
        Play();
        Run(5.5f);
        Assert.Equal((true, 1f), (Shows("HowToCatch/Advice"), Find("HowToCatch/Hand").Require<Image>().Color.A));

        Run(2.5f);
        Assert.Equal((false, 1), (Shows("HowToCatch/Advice"), Store.GetInt("ShowedHowToCatch")));
    }

    [Fact]
    public void The_quest_hint_gives_way_to_the_exit_hint_which_outlasts_a_loss_but_not_a_win()
    {
        PlayRoom(Room("""
            - { use: templates/tutorials/quest-hint }
            - { use: templates/tutorials/exit-hint }
            """));
        Assert.Equal((true, false), (Shows("QuestHint/Advice"), Shows("ExitHint/Advice")));

        EventBroker.Instance.EmitSideQuestCompleteEvent();
        LoseAndRevive();
        Run(2.1f);
        Assert.Equal((false, true), (Shows("QuestHint/Advice"), Shows("ExitHint/Advice")));

        Level.EndGame(LevelResult.Win);
        Assert.False(Shows("ExitHint/Advice"));
    }

    [Fact]
    public void The_jump_hint_is_shown_once_and_for_the_player_only()
    {
        PlayRoom(Room("- { use: templates/tutorials/jump-zone, at: [20, 0] }"));
        SpawnDummy(Role.Baby, 20f, 3f);
        Run(0.1f);
        Assert.False(Shows("JumpHint"));

        MoveTo(20f);
        Assert.True(Shows("JumpHint"));

        Run(5f);
        MoveTo(0f);
        MoveTo(20f);
        Assert.False(Shows("JumpHint"));

        void MoveTo(float x)
        {
            Player.SetPosition(new(x, 0f, 0f));
            Run(0.1f);
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Other_babies_are_pointed_out_on_the_second_level_until_one_is_in_a_crib(int level, bool isPointedOut)
    {
        BootRoom(displayLevel: level);
        var baby = SpawnDummy(Role.Baby, 10f, 0f);
        Play();
        Assert.Equal((isPointedOut, true), (HasPointer(baby), HasPointer(Player)));

        EventBroker.Instance.EmitPutBabyToCrib();
        Assert.False(HasPointer(baby));

        static bool HasPointer(Character baby) =>
            baby.SceneObject.Find("Overhead/Pointer/Arrow") is { ActiveInHierarchy: true, LocalScale.X: > 0f };
    }

    private bool Shows(string path) => Find(path) is { ActiveInHierarchy: true } hint && hint.GetInParents<Canvas>()!.Enabled;
}
