/*
 * Tracks who has wet feet in one static dictionary that all puddles share. The physics step enters
 * each living character standing in this puddle, and the frame step then ages the entries this
 * puddle owns and lays the prints. An entry ends when affectTime runs out or its character is
 * gone.
 */
using System.Runtime.InteropServices;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Tweening;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Content;

/// <summary>Whoever has walked through it leaves fading footprints for a while.</summary>
public sealed class Puddle : Component
{
    private const float StrideWidth = 0.5f;

    /// <summary>The puddle that each wet character touched last, which is the one that prints for it.</summary>
    private static readonly Dictionary<Character, WetFeet> effectingCharacters = [];

    [Authored] private SpriteRenderer footprint = null!;
    [Authored] private float footprintLifeTime = 2f;
    [Authored] private float timeBetweenFootStep = 0.2f;
    [Authored] private float affectTime = 8f;
    [Authored] private SpriteRenderer puddleSprite = null!;

    public static int WetCharacterCount => effectingCharacters.Count;

    internal static void Reset() => effectingCharacters.Clear();

    protected override void OnPhysicsStep()
    {
        if (GameManager.Instance.CurrentLevelManager is not { } level)
            return;

        foreach (var character in level.Characters)
        {
            // A fresh record on every step in the water restarts both the clock and the print
            // count, and takes the character over from any other puddle.
            if (character.Exists() && character.IsAlive && Holds(character))
                effectingCharacters[character] = new(this);
        }
    }

    protected override void OnFrame()
    {
        foreach (var character in effectingCharacters.Keys)
        {
            // Working through a reference stores Track's changes without a second write. It holds
            // only while nothing is added to the dictionary. The Remove below is allowed during
            // enumeration, but feet must not be used after it.
            ref var feet = ref CollectionsMarshal.GetValueRefOrNullRef(effectingCharacters, character);
            if (feet.Source != this)
                continue;

            if (character.Exists() && feet.Elapsed < affectTime)
                Track(character, ref feet);
            else
                effectingCharacters.Remove(character);
        }
    }

    // Puddles go only with their level, and so do the characters.
    protected override void OnDestroy() => Reset();

    private bool Holds(Character character)
    {
        var area = puddleSprite.Bounds;
        // The character's height is swapped for the area's own, so only the horizontal position
        // counts.
        return area.Contains(character.Position with { Y = area.Center.Y });
    }

    private void Track(Character character, ref WetFeet feet)
    {
        feet.Elapsed += Time.Delta;
        // With 0.2 s between steps, the first print falls on the first frame outside the water,
        // and the next ones once Elapsed passes 0.2, then 0.4.
        if (feet.Elapsed <= feet.Prints * timeBetweenFootStep || Holds(character))
            return;

        LeavePrint(character, feet.Prints % 2 == 0 ? StrideWidth : -StrideWidth);
        feet.Prints++;
    }

    private void LeavePrint(Character character, float side)
    {
        var place = (character.Position with { Y = puddleSprite.Position.Y }) + character.SceneObject.Right * side;
        var print = SimplePool.Spawn(footprint, place, character.Rotation * footprint.Rotation);
        // A pooled print may come back transparent from its last fade, so its colour is restored
        // before the new fade starts.
        print.Color = footprint.Color;
        Tweens.To(print, () => print.Color, color => print.Color = color, footprint.Color with { A = 0f }, footprintLifeTime)
            .Eased(Ease.InCirc)
            .OnComplete(() => SimplePool.Despawn(print.SceneObject));
    }

    private record struct WetFeet(Puddle Source, float Elapsed = 0f, int Prints = 0);
}
