/*
 * Plays small rooms and checks what each booster, bonus panel and offer does, what it costs, how
 * long it lasts and what ends it. Most tests start with PlayRoom, press a booster's key or tap its
 * button, watch the video if one is due and move simulated time to just before and just after an
 * expected end. Free uses are remembered in Store, which outlasts a level and a new Boot. The
 * panels are offered after a revive, so their tests go through ReviveAndWaitForOffers first.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Input;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Content;
using Tiptoe.Game.Core;
using Tiptoe.Game.Tests.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class BoosterTests : CastTest
{
    /// <summary>
    /// Vision shows in the render settings in force and not on the player, so a leftover would
    /// reach into the next level.
    /// </summary>
    private static bool HasVision => RenderSettings.Active.AssetPath == "data/rendering/vision";

    [Theory]
    [InlineData(Key.One, "BoosterSpeed", "video_speed")]
    [InlineData(Key.Two, "BoosterFreeze", "video_freeze")]
    [InlineData(Key.Three, "Invisible", "video_invisible")]
    [InlineData(Key.Four, "VisionSuggestion", "video_vision")]
    public void A_button_is_free_once_ends_with_its_level_and_then_costs_a_video(Key key, string flag, string placement)
    {
        // The guard becomes Level.Characters[1], which the freeze case looks at.
        PlayRoom(Room("- { use: templates/spawns/guard, at: [25, 25] }"));
        Press(key);
        Assert.Equal((true, 1, false), (IsBoosted(), Store.GetInt(flag), Host.Ads.IsShowing));

        Game.QuitLevel();
        AwaitLobby();
        Play();
        Press(key);
        Assert.False(IsBoosted());
        WatchAd();
        // The effect is granted only after the video, within two steps of its end.
        Step(2);
        Assert.True(IsBoosted());
        Assert.Contains(placement, EventNames);

        // Once for the installation, not once for each run of the game.
        Boot();
        Play();
        Press(key);
        Assert.Equal((false, true), (IsBoosted(), Host.Ads.IsShowing));

        bool IsBoosted() => key switch
        {
            Key.One => Player.Speed == Player.RoleSpeed + 3f,
            Key.Two => Level.Characters[1].IsFreeze,
            Key.Three => Player.Collector.GetResource(CollectibleType.Invisible) > 0f && !Player.CanDie,
            _ => HasVision,
        };
    }

    [Theory]
    [InlineData(Key.One, true)]
    [InlineData(Key.Two, true)]
    [InlineData(Key.Three, false)]
    [InlineData(Key.Four, false)]
    [InlineData(Key.Z, true)]
    [InlineData(Key.X, false)]
    [InlineData(Key.C, false)]
    public void A_booster_outlasts_a_pause_and_leaves_no_trace_after_a_quit_a_win_or_a_revive(Key key, bool isTimed)
    {
        PlayRoom(Room("- { use: templates/spawns/guard, at: [25, 25] }"));
        Run(3f);
        // The state without a booster. Traces gathers what the boosters change into one value, so
        // a single comparison shows an effect as well as anything left of it.
        var plain = Traces();

        Boost();
        var boosted = Traces();
        Press(Key.Escape);
        // The pause is longer than the timed boosters last, so one whose clock ran on would be
        // gone by the next comparison.
        Run(31f);
        Press(Key.Escape);
        Assert.Equal(boosted, Traces());
        Run(31f);
        // After 31 seconds of play a timed booster has worn off, while the others last until
        // something interrupts the level.
        Assert.Equal(isTimed ? plain : boosted, Traces());

        foreach (var interrupt in new Action[] { Quit, Win, Revive })
        {
            Boost();
            interrupt();
            Assert.Equal(plain, Traces());
        }

        void Boost()
        {
            // An untimed booster is still active when the first round begins, and that round
            // interrupts it as it is.
            if (Traces() != plain)
                return;

            // Some of the keys belong to panels that are offered only after a revive.
            ReviveAndWaitForOffers();
            Press(key);
            // A repeated use may cost a video, which has to end before the effect begins.
            RunUntil(() => !Host.Ads.IsShowing);
            Run(0.5f);
            Assert.NotEqual(plain, Traces());
        }

        void Revive()
        {
            ReviveAndWaitForOffers();
            // Waits past the span of the timed boosters, so what still differs from the plain
            // state is a lasting trace.
            Run(31f);
        }

        void Quit()
        {
            Press(Key.Escape);
            Tap(Ui.UIPauseGame.HomeBtn);
            AwaitLobby();
            Play();
        }

        void Win()
        {
            Level.EndGame(LevelResult.Win);
            Run(2.5f);
            Ui.UiWin.btnX3Coin.OnClick.Raise();
            AwaitLobby();
            Play();
        }

        (float Speed, bool IsFrozen, bool CanDie, bool IsGlass, bool IsUnheard, bool IsBoxed, bool HasVision) Traces() => (
            Player.Speed,
            Level.Characters[1].IsFreeze,
            Player.CanDie,
            Player.SkinChanger.BodyRenderers.Any(renderer => renderer.Material == Game.dataTextureSkin.InvisibleMaterial),
            float.IsInfinity(Player.Collector.GetResource(CollectibleType.ReduceDetectRange)),
            Player.SceneObject.GetInChildren<StealthBox>() != null,
            HasVision);
    }

    [Fact]
    public void A_freeze_spares_the_player_and_runs_its_time_through_a_pause_and_a_revive()
    {
        PlayRoom(Room(role: Role.Daddy, rules: "RulesBattleRoyale"));
        var enemy = SpawnDummy(Role.Mommy, 25f, 25f);
        Press(Key.Two);
        Assert.Equal((true, false), (enemy.IsFreeze, Player.IsFreeze));

        Press(Key.Escape);
        Run(20f);
        Press(Key.Escape);
        Run(5f);
        Level.EndGame(LevelResult.Lose);
        Game.Revive();
        // The 20 paused seconds do not count, so 5 + 9.5 = 14.5 seconds of the freeze have passed
        // here. The 0.6 below make 15.1, just beyond its 15 seconds.
        Run(9.5f);
        Assert.True(enemy.IsFreeze);

        Run(0.6f);
        Assert.False(enemy.IsFreeze);
    }

    [Fact]
    public void A_baby_freezes_its_enemies_unseen_and_they_thaw_even_if_it_has_changed_sides_but_not_once_dead()
    {
        PlayRoom();
        var (ally, enemy, victim) = (SpawnDummy(Role.Baby, 5f, 0f), SpawnDummy(Role.Daddy, 25f, 25f), SpawnDummy(Role.Mommy, -25f, 25f));
        var reveals = 0;
        EventBroker.Instance.OnShowEnemy.Add(null, () => reveals++);

        Press(Key.Two);
        // The ally is spared, and the zero shows that freezing did not raise the event that
        // reveals enemies on the radar.
        Assert.Equal((false, true, true, 0), (ally.IsFreeze, enemy.IsFreeze, victim.IsFreeze, reveals));

        // As the weapon panel does: an armed role is everyone's ally in a family level.
        Player.SetRole(Role.Bat);
        victim.Die(null);
        Run(15.1f);
        // The enemy thaws although it now counts as an ally, so the thaw has to go by who was
        // frozen and not by who is hostile at that moment. The victim died frozen and stays so.
        Assert.Equal((false, true), (enemy.IsFreeze, victim.IsFreeze));
    }

    /// <summary>
    /// Two fifths of 30 are 12, cut to the limit of 10, which gives 40. Two fifths of 12 are 4.8,
    /// rounded down to 4, which gives 16.
    /// </summary>
    [Theory]
    [InlineData(30, 40)]
    [InlineData(12, 16)]
    public void A_video_enlarges_the_magazine_by_two_fifths_but_at_most_ten(int size, int enlarged)
    {
        PlayRoom(Room(role: Role.M16));
        var gun = (RaycastWeapon)Player.CharacterWeaponManager.Weapon!;
        gun.MaxBulletCount = size;

        Press(Key.Five);
        WatchAd();

        // The gun is filled to its new size as well, not just enlarged.
        Assert.Equal((enlarged, enlarged), (gun.MaxBulletCount, gun.CurrentBulletCount));
        Assert.False(PlayerController.Instance.BuffMagazineButton.IsRunning);
    }

    [Theory]
    [InlineData("Vision/Hand", 60f, false)]
    [InlineData("Magazine/Hand", 30f, false)]
    [InlineData("Magazine/Hand", 30f, true)]
    public void A_hand_points_at_an_untried_booster_after_a_while_and_a_stored_magazine_use_does_not_stop_it(
        string hand, float seconds, bool magazineTried)
    {
        // Stored before the room starts, as if from an earlier run; the hand must still appear
        // after 30 seconds.
        if (magazineTried)
            Store.SetInt("BuffMagazineSuggestion", 1);
        PlayRoom(Room(role: Role.M16));
        // One second short of the time, then 0.1 past it, which pins the moment down to about a
        // second.
        Run(seconds - 1f);
        Assert.False(Find(hand).ActiveSelf);
        Run(1.1f);
        Assert.True(Find(hand).ActiveSelf);
    }

    [Fact]
    public void A_video_extends_a_timed_quest()
    {
        PlayRoom(Room("- { use: templates/quests/board, SideQuestManager: { quests: [Kill, Kill, Kill, Kill, Kill, Kill, Kill] } }"));
        var extensions = 0;
        EventBroker.Instance.OnExtendQuestTime.Add(null, () => extensions++);
        Run(3f);

        Tap("quest-time-button");
        WatchAd();

        Assert.Equal(1, extensions);
    }

    [Fact]
    public void The_eye_panel_works_again_after_a_level_ended_during_its_ten_seconds()
    {
        PlayRoom();
        ReviveAndWaitForOffers();
        Tap(Find<EyeBonus>());
        Assert.True(HasVision);

        // Ends the level while the first ten seconds are still running, which must switch vision
        // off at once.
        ReviveAndWaitForOffers();
        Assert.False(HasVision);
        Tap(Find<EyeBonus>());
        WatchAd();
        // More than ten seconds have passed since the first tap, so a timer left over from it
        // would have ended vision by now. The new use ends between 9 and 10.1 seconds.
        Run(9f);
        Assert.True(HasVision);

        Run(1.1f);
        Assert.False(HasVision);
    }

    [Theory]
    [InlineData(Key.X, "bonus_invisible", CollectibleType.Invisible)]
    [InlineData(Key.C, "bonus_stealth", CollectibleType.Stealth)]
    public void A_panel_is_offered_only_after_a_revive_and_grants_its_effect(Key key, string flag, CollectibleType effect)
    {
        PlayRoom();
        Press(key);
        // Before a revive the key does nothing and does not use up the free try either.
        Assert.Equal(0, Store.GetInt(flag));

        ReviveAndWaitForOffers();
        Press(key);

        Assert.Equal((1, 1f), (Store.GetInt(flag), Player.Collector.GetResource(effect)));
    }

    [Theory]
    [InlineData(Role.Pistol, true)]
    [InlineData(Role.Baby, true)]
    [InlineData(Role.NextBot, false)]
    public void The_weapon_panel_arms_anyone_but_a_chasing_monster_anew(Role role, bool isOffered)
    {
        PlayRoom(Room(role: role == Role.NextBot ? Role.Daddy : role));
        // The monster's room starts with Daddy, and the role is changed only once the level is
        // running.
        Player.SetRole(role);
        ReviveAndWaitForOffers();
        Press(Key.V);

        // Pistol is not among the three weapons, so that case shows an armed player being given
        // another one.
        Assert.Equal(isOffered, Player.Role is Role.Bat or Role.Sword or Role.M16);
    }

    /// <summary>
    /// Loses the level, waits for the lose screen, closes it and revives the player. The last 2.5
    /// seconds give the bonus panels time to appear; a key pressed earlier could find no offer.
    /// </summary>
    private void ReviveAndWaitForOffers()
    {
        Level.EndGame(LevelResult.Lose);
        RunUntil(() => Ui.UiLose.IsShow);
        Ui.UiLose.Show(false);
        Game.Revive();
        Run(2.5f);
    }
}
