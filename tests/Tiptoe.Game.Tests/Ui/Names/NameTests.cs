/*
 * Checks the names given to characters and the tags that show them overhead. The bot test needs no
 * more than Launch and bare characters; the tag tests put dummies into a played room, raise prop
 * and unprop events through the shared EventBroker, and look at the label that TagOf finds. A tag
 * answers those events at once, whereas a death or a change of IsShow is checked after a Step.
 */
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;
using Tiptoe.Game.Tests.Characters;
using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Tests.Ui;

public sealed class NameTests : CastTest
{
    [Fact]
    public void Bots_keep_names_of_their_own_even_before_the_first_level_has_started()
    {
        WriteAsset("data/bot-names", "{ type: NameGenerator, handles: [Pip, Pip, Pip, Boo, Eek] }");
        Launch();
        var bots = Enumerable.Range(0, 3).Select(_ => new Character()).ToList();

        var names = bots.ConvertAll(NameUtil.GetName);

        // Five handles hold three distinct names, so three bots use up the pool and the repeated
        // Pip may be given out once. Sorting leaves the order of the draw open.
        Assert.Equal(["Boo", "Eek", "Pip"], names.Order());
        Assert.Equal(names, bots.ConvertAll(NameUtil.GetName));
    }

    [Fact]
    public void A_tag_shows_its_name_literally_and_gives_no_disguised_enemy_away()
    {
        WriteAsset("data/bot-names", "{ type: NameGenerator, handles: [<u>A</u>, <u>B</u>] }");
        PlayRoom();
        var (friend, foe) = (SpawnDummy(Role.Baby, 5f, 0f), SpawnDummy(Role.Daddy, 20f, 0f));
        // The handles contain markup themselves, so stripping the label gives back the raw name
        // only if the tag has escaped it.
        Assert.Equal((NameUtil.GetName(foe), WorldWidgets.EnemyColor), (RichText.Strip(TagOf(foe).Text), TagOf(foe).Color));
        Assert.Equal(("You", false), (NameUtil.GetName(Player), TagOf(Player).IsRunning));

        EventBroker.Instance.EmitCharacterProp(friend, null);
        EventBroker.Instance.EmitCharacterProp(foe, null);
        Assert.Equal((true, false), (TagOf(friend).IsRunning, TagOf(foe).IsRunning));

        EventBroker.Instance.EmitCharacterUnprop(foe);
        friend.Die(null);
        Step();
        Assert.Equal((false, true), (TagOf(friend).IsRunning, TagOf(foe).IsRunning));
    }

    [Fact]
    public void A_tag_put_out_of_show_is_hidden_every_frame_and_an_unprop_lights_it_only_until_the_next()
    {
        PlayRoom();
        var bot = SpawnDummy(Role.Baby, 5f, 0f);
        var tag = bot.SceneObject.GetInChildren<CharacterNameTag>()!;
        tag.IsShow = false;
        Step();
        Assert.False(TagOf(bot).IsRunning);

        EventBroker.Instance.EmitCharacterUnprop(bot);
        // No Step comes before this check: the event itself lights the tag, and the next frame
        // applies IsShow again.
        Assert.True(TagOf(bot).IsRunning);
        Step();
        Assert.False(TagOf(bot).IsRunning);
    }

    [Fact]
    public void A_tag_faces_the_camera()
    {
        PlayRoom();
        var bot = SpawnDummy(Role.Daddy, 20f, 0f);
        Step();

        var tag = TagOf(bot).SceneObject;
        AssertNear(Vector3.Normalize(Game.MainCamera.SceneObject.Position - tag.Position), tag.Forward);
    }

    private static Label TagOf(Character character) => character.SceneObject.Find("Overhead/NameTag")!.Require<Label>();
}
