using Tiptoe.Game.Core;

namespace Tiptoe.Game.Wiring;

/// <summary>Lets a screen tell the level's player to put on what is now equipped.</summary>
public sealed class AnnounceLooks : Component
{
    public void Announce() => EventBroker.Instance.EmitPlayerEquipSkin();
}
