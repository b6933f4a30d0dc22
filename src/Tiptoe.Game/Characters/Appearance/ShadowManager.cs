/*
 * Casts a ray down from the character each late frame and lays the shadow sprite where it lands.
 * Events hide and show the sprite through its colour alone, so it goes on following the character
 * while hidden. Closet and capture events name their character, and the handlers ignore those
 * about others.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Physics;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Characters;

/// <summary>Keeps a character's blob shadow on the ground, except in a closet or in someone's arms.</summary>
public sealed class ShadowManager : Component
{
    private const float MostDrop = 10f;
    private const float HeightAboveGround = 0.1f;

    private Character character = null!;
    private SpriteRenderer sprite = null!;
    private Color defaultColor;
    private LayerMask ground;

    public void DisableShadow() => sprite.Color = Color.Clear;

    public void EnableShadow() => sprite.Color = defaultColor;

    public void OnProp(Character character)
    {
        if (character == this.character)
            DisableShadow();
    }

    public void OnUnprop(Character character)
    {
        if (character == this.character)
            EnableShadow();
    }

    public void OnCapture(Character killer, Character victim) => OnProp(victim);

    protected override void OnStart()
    {
        character = Character.Carrying(this);
        sprite = SceneObject.Require<SpriteRenderer>();
        // The colour must be read before a handler can clear it, or EnableShadow would bring back
        // an invisible shadow.
        defaultColor = sprite.Color;
        ground = Layers.Of(Layer.Default, Layer.Closet, Layer.Wall);
        EventBroker.Instance.OnCharacterInCloset.Add(this, OnProp);
        EventBroker.Instance.OnCharacterOutCloset.Add(this, OnUnprop);
        EventBroker.Instance.OnCapture.Add(this, OnCapture);

        character.OnRevive.Add(this, EnableShadow);
        character.OnRenew.Add(this, EnableShadow);
    }

    protected override void OnLateFrame()
    {
        // With no ground within 10 units below, the shadow stays where it last lay.
        if (!PhysicsQuery.Raycast(character.Position, Vector3.Down, out var hit, MostDrop, ground))
            return;

        Position = hit.Point + Vector3.Up * HeightAboveGround;
        // Facing along the surface normal lays the sprite flat on slopes too.
        Rotation = Quaternion.LookRotation(hit.Normal, character.SceneObject.Right);
    }
}
