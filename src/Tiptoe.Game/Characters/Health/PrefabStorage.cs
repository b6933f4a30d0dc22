// STAND-IN
namespace Tiptoe.Game.Characters;

public sealed class PrefabStorage : Component
{
    [Authored] public TrailData TrailData = new();

    public static PrefabStorage Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
