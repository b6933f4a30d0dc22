using Tiptoe.Engine.Platform;

namespace Tiptoe.Game.Core;

/// <summary>Vibration that respects the player's setting.</summary>
public static class Haptics
{
    public static void Vibrate(int milliseconds)
    {
        if (PlayerDataManager.Instance.GetVibrateSetting())
            Device.Vibrate(milliseconds);
    }
}
