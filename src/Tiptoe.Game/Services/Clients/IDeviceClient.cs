namespace Tiptoe.Game.Services;

/// <summary>Questions to the device, answered at once.</summary>
public interface IDeviceClient
{
    bool IsOnline { get; }

    bool CanLaunch(string packageName);
}
