/*
 * Checks what characters wear and how their bodies are shown, from skins, hats, trails and pets to
 * disguises, shadows, ragdolls and death poses. A test starts a room with PlayRoom, changes
 * something through the save, an EventBroker event or a direct call, and then reads the renderers
 * and scene objects. A look can be stored before the room starts, or saved afterwards and
 * announced with the equip event. Where a check follows an event with no step between them, the
 * change has to happen within the event itself.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Characters;

public sealed class LooksTests : CastTest
{
    /// <summary>
    /// These shortcuts look everything up again at each read, so they need a room in play and give
    /// the present state, not the one before an event.
    /// </summary>
    private static PlayerDataManager Save => PlayerDataManager.Instance;
    private static TrailManager Trail => Player.SceneObject.GetInChildren<TrailManager>()!;
    private static bool BodyShows => Player.SkinChanger.BodyRenderers[0].IsRunning;
    private static bool HandShows => Player.SkinChanger.RoleWeaponParent[0].ActiveInHierarchy;

    /// <summary>
    /// Id 3 has to exist as a hat, a skin, a trail and a pet alike, while 99 and -7 stand for ids
    /// too high and below zero.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(99, false)]
    [InlineData(-7, false)]
    public void Stored_looks_are_worn_and_unknown_ones_fall_back_to_the_default(int id, bool exists)
    {
        PlayRoom();
        foreach (var kind in new[] { TypeEquipment.HAT, TypeEquipment.SKIN, TypeEquipment.TRAIL })
            Save.SetIdEquipSkin(kind, id);
        // The room was already running when the ids were saved, so the event is what makes the
        // player put them on. The pet is not among the saved kinds here and is asked for by id.
        EventBroker.Instance.EmitPlayerEquipSkin();
        Player.InitPet(id);
        var looks = Player.SkinChanger;

        // Only the skin falls back to a real entry, number 0 with its texture. An unknown hat,
        // trail or pet is simply absent.
        Assert.Equal(exists ? id : 0, (int)looks.Skin);
        Assert.Same(Game.dataTextureSkin.skinTextures[(int)looks.Skin].studentTexture, looks.BodyRenderers[0].Properties.Texture);
        Assert.Equal((exists, exists, exists), (looks.MeshHat != null, Trail.TrailRenderer.Emitting, Player.Pet != null));
    }

    [Fact]
    public void Adults_keep_their_own_looks_trail_the_worn_trail_and_are_drawn_as_enemies_of_a_baby()
    {
        // Stored before the room starts, so no equip event is needed.
        Store.SetInt("EQTrail", 1);
        PlayRoom();
        var grandma = SpawnDummy(Role.Grandma, 20f, 0f);

        // No texture is set over the model's own, which leaves an adult looking as it was modelled
        // whatever skin is saved.
        Assert.Null(grandma.SkinChanger.BodyRenderers[0].Properties.Texture);
        Assert.True(grandma.SceneObject.GetInChildren<TrailManager>()!.TrailRenderer.Emitting);
        Assert.Equal(9, grandma.SkinChanger.BodyRenderers[0].SceneObject.Layer);
        Assert.Equal(13, Player.SkinChanger.BodyRenderers[0].SceneObject.Layer);
    }

    [Fact]
    public void A_bot_is_given_no_weapon_index_which_is_written_as_a_warning_before_it_takes_a_model_of_its_role()
    {
        PlayRoom();
        var police = SpawnDummy(Role.Police, 20f, 0f);

        Assert.Contains("warning: Weapon index is invalid: -1", Output.ToString());
        // The worn weapon is matched by name against the models listed for the role, not by
        // reference.
        Assert.Contains(police.SkinChanger.Weapon!.SceneObject.Name, police.DataRole.WeaponUsers.Select(model => model.SceneObject.Name));
    }

    [Fact]
    public void A_trail_grows_with_the_level_and_breaks_off_during_a_teleport()
    {
        Store.SetInt("EQTrail", 2);
        PlayRoom(displayLevel: 31);
        Assert.Equal(0.6f, Trail.TrailRenderer.Lifetime, 0.001f);

        // Emission must stop and start again inside the two events, as no frame is run between
        // them.
        EventBroker.Instance.EmitPlayerTeleportEvent();
        Assert.False(Trail.TrailRenderer.Emitting);
        EventBroker.Instance.EmitPlayerFinishTeleport();
        Assert.True(Trail.TrailRenderer.Emitting);
    }

    [Fact]
    public void A_pet_keeps_up_with_its_owner_and_leaves_when_dismissed()
    {
        PlayRoom();
        Player.InitPet(1);
        var pet = Player.Pet!;
        HoldStick(Vector2.UnitX);
        Run(2.5f);
        Assert.InRange(Vector3.Distance(pet.Position, Player.Position), 2f, 8f);

        // Asking for the pet that is already out must keep the same object. An id of -1 sends it
        // away, and the frame after that lets the destruction take place.
        Player.InitPet(1);
        Assert.Same(pet, Player.Pet);
        Player.InitPet(-1);
        Step();
        Assert.True(pet.IsDestroyed);
    }

    [Fact]
    public void A_disguise_protects_whoever_keeps_still_until_enemies_are_revealed()
    {
        PlayRoom();
        EventBroker.Instance.EmitCharacterProp(Player, null);
        HoldStick(Vector2.UnitY);
        Step(3);
        // While the stick is held, the disguise already hides the body but gives no protection.
        // Three frames without the stick bring the protection.
        Assert.Equal((true, false), (Player.CanDie, BodyShows));
        ReleaseStick();
        Step(3);
        Assert.Equal((false, false), (Player.CanDie, HandShows));

        EventBroker.Instance.EmitShowEnemy();
        Assert.Equal((true, true, true), (Player.CanDie, BodyShows, HandShows));
    }

    [Fact]
    public void Ending_a_disguise_for_a_closet_leaves_the_protection_on()
    {
        PlayRoom();
        EventBroker.Instance.EmitCharacterProp(Player, null);
        // Sets by hand the protection that a closet gives. Revealing enemies hands CanDie back to
        // a disguised player, so once the disguise has ended the same event must leave it alone.
        Player.CanDie = false;

        EventBroker.Instance.EmitCharacterUnprop(Player);
        EventBroker.Instance.EmitShowEnemy();

        Assert.False(Player.CanDie);
    }

    [Fact]
    public void A_shadow_stays_on_the_floor_but_not_outside_a_closet_or_after_a_capture()
    {
        PlayRoom();
        var baby = SpawnDummy(Role.Baby, 10f, 0f);
        var shadow = baby.SceneObject.Find("Shadow")!.Require<SpriteRenderer>();
        // The shadow sits below the baby in the scene and would rise with it, so it has to be put
        // back to a height of 0.1 after the lift.
        baby.Position += Vector3.Up * 3f;
        Step();
        AssertNear(new(10f, 0.1f, 0f), shadow.Position);

        // The order matters, because each event starts from what the one before left: hidden in
        // the closet, shown outside, hidden by the capture and shown again by the renewal.
        Assert.False(ShowsAfter(() => EventBroker.Instance.EmitCharacterInCloset(baby)));
        Assert.True(ShowsAfter(() => EventBroker.Instance.EmitCharacterOutCloset(baby)));
        Assert.False(ShowsAfter(() => EventBroker.Instance.EmitCaptureEvent(Player, baby)));
        Assert.True(ShowsAfter(() => baby.Renew(true)));

        bool ShowsAfter(Action happening)
        {
            happening();
            return shadow.Color.A > 0f;
        }
    }

    [Theory]
    [InlineData(Role.Baby)]
    [InlineData(Role.Police)]
    public void A_ragdoll_falls_comes_to_rest_on_the_floor_and_gets_up_as_it_stood(Role role)
    {
        PlayRoom();
        var fallen = SpawnDummy(role, 15f, 0f);
        var (ragdoll, head) = (fallen.ragdollController, fallen.ragdollController.Head!);
        // Taken before the death, as both the measure for the fall and the place to which the head
        // must return.
        var standing = head.Position;
        fallen.Die(null);
        ragdoll.SetRagdollActive(true);
        ragdoll.RagdollRigidbodies[0].Velocity = new(5f, 2f, 0f);
        // By this time the ragdoll must have settled and been frozen: its bones are kinematic
        // again and no longer collide. The head has to lie at 0.8 of its standing height or lower.
        Run(3.1f);

        Assert.InRange(head.Position.Y, 0f, standing.Y * 0.8f);
        var shadow = fallen.SceneObject.Find("Shadow")!.Require<SpriteRenderer>();
        // The character's own position is compared with its shadow on the ground plane only, so
        // the height of the fallen body plays no part.
        AssertNear(fallen.Position.Flat, shadow.Position.Flat);
        Assert.True(shadow.Color.A > 0f);
        Assert.All(ragdoll.RagdollRigidbodies, bone => Assert.True(bone.IsKinematic && !bone.DetectCollisions));

        fallen.Renew(true);
        AssertNear(standing, head.Position);
        Assert.True(fallen.AliveAnimator.Enabled);
    }

    [Fact]
    public void A_death_pose_is_thrown_away_from_the_killer_and_goes_when_its_character_is_renewed()
    {
        PlayRoom();
        var victim = SpawnDummy(Role.Baby, 5f, 0f);
        var pose = DiePoser.SpawnDiePoser(Player, victim);
        Run(1f);
        // The victim stood at 5 on the X axis, so hips beyond 6 show a throw of more than a metre
        // within the second.
        Assert.True(pose.SceneObject.Find("Hips")!.Position.X > 6f);

        victim.Renew(true);
        Step();
        Assert.True(pose.IsDestroyed);
    }

    [Fact]
    public void A_death_pose_keeps_its_joints_pivots_as_authored_however_its_limbs_lie_when_they_take_hold()
    {
        PlayRoom();
        var pose = DiePoser.SpawnDiePoser(Player, SpawnDummy(Role.Baby, 5f, 0f));
        var joints = pose.SceneObject.GetAllInChildren<Joint>();
        var authored = joints.ConvertAll(joint => joint.ConnectedAnchor);
        // Shifts one limb before the first frame, in which the joints take hold. A joint that
        // worked out its own connected anchor would take up the shifted place, and the comparison
        // below would fail.
        joints[0].SceneObject.LocalPosition += new Vector3(0.5f, 0.4f, 0f);
        Step();

        // Without this check, anchors that were never set would be equal before and after and
        // prove nothing.
        Assert.DoesNotContain(Vector3.Zero, authored);
        Assert.Equal(authored, joints.ConvertAll(joint => joint.ConnectedAnchor));
        Assert.All(joints, joint => Assert.False(joint.AutoConfigureConnectedAnchor));
    }
}
