using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Content;

/// <summary>A trigger that lists the fires inside it. A fire that it leaves is no longer being put out.</summary>
public sealed class FireDetector : VolumeDetector<FireDetector, Fire>
{
    public List<Fire> Fire => Found;

    protected override void Lose(Fire found)
    {
        found.IsBeingExtinguished = false;
        base.Lose(found);
    }
}
