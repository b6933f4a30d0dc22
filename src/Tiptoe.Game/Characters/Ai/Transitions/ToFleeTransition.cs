using Tiptoe.Game.Core;
namespace Tiptoe.Game.Characters;

/// <summary>Takes flight from an enemy that is heard and not behind cover, whichever way the character faces.</summary>
public sealed class ToFleeTransition(CharacterBehaviour start, FleeBehaviour flee) : SearchTransition(start, flee)
{
    private readonly LayerMask cover = Layers.Of(Layer.Wall, Layer.Door, Layer.Closet);

    public override bool IsConditionFullfilled()
    {
        if (FindTarget() is not { } enemy)
            return false;

        flee.Chaser = enemy;
        return true;
    }

    public override bool IsTargetObstructed(Character candidate) => Senses.IsBehind(candidate, cover);
}
