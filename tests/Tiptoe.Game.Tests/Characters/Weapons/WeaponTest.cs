using Tiptoe.Engine.Physics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests.Characters;

/// <summary>A bare room in which the player stands at the origin, facing up the screen, and bots do only what a test makes them.</summary>
public abstract class WeaponTest : GameTest
{
    protected List<Character> Wounded { get; } = [];
    protected int Breaks { get; private set; }

    protected static Vector3 Ahead(float metres, float aside = 0f) => new(aside, 0f, -metres);

    protected static T WeaponOf<T>(Character holder) where T : Weapon =>
        Assert.IsType<T>(holder.CharacterWeaponManager.Weapon, exactMatch: false);

    /// <summary>Aims and lands one attack at once, without waiting for the clip.</summary>
    protected static void Strike(Character attacker)
    {
        WeaponOf<Weapon>(attacker).Draw();
        WeaponOf<Weapon>(attacker).OnAttackFrame();
    }

    protected static SceneObject Crate(Vector3 at, string tag = Tags.Breakable)
    {
        var crate = SceneObject.Create("Crate", Level.SceneObject);
        (crate.Position, crate.Tag, crate.Layer) = (at, tag, (int)Layer.BreakableObject);
        crate.Add(new BoxCollider { Size = new(2f, 3.6f, 2f), Center = Vector3.Up * 1.8f });
        return crate;
    }

    /// <summary>Starts play, and waits until the grace that follows the clock's start is over.</summary>
    protected void PlayAs(Role role, int displayLevel = 1)
    {
        PlayRoom(Room(role: role), displayLevel);
        Run(2f);
        EventBroker.Instance.OnCombat.Add(null, (_, victim) => Wounded.Add(victim));
        EventBroker.Instance.OnDestroyBreakable.Add(null, () => Breaks++);
    }

    /// <summary>A bot of any role that stands still and faces the player.</summary>
    protected Character Dummy(Vector3 at, Role role = Role.Daddy)
    {
        var bot = SpawnBot(role.IsFamily() ? role : Role.Daddy, at);
        bot.SceneObject.LookAt(Player.Position);
        (bot.IsHeld, bot.CanMove) = (true, false);
        Level.canAIAttack = false;
        CharacterSpawner.SetRoleForCharacter(bot, role);
        Step();
        return bot;
    }

    /// <summary>Keeps the player's own weapon quiet.</summary>
    protected static void HoldFire() => Player.CanKill = false;
}
