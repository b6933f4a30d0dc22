using Tiptoe.Game.Characters;

namespace Tiptoe.Playtest;

/// <summary>Something to go and do.</summary>
/// <param name="Subject">What it is about.</param>
/// <param name="Target">Where on the floor.</param>
/// <param name="Stance">Where to stand in order to do it.</param>
internal sealed record Errand(SceneObject Subject, Vector2 Target, Stance Stance)
{
    public Errand(SceneObject subject, Stance stance) : this(subject, subject.Position.OnFloor, stance)
    {
    }

    /// <summary>Doing it wins the level, so no way out is needed afterwards.</summary>
    public bool IsFinal { get; init; }

    public Character? Quarry => Subject.Get<Character>();

    public override string ToString() => $"{Quarry?.Role.ToString() ?? Subject.Name} at {Subject.Position.Place}";
}
