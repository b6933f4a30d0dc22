using System.ComponentModel;
using System.Diagnostics;
using Tiptoe.Engine.Platform;
using Tiptoe.Game.Services;

namespace Tiptoe.LocalServices;

/// <summary>This machine as a device: online unless switched off, with reviews and vibrations recorded rather than performed.</summary>
internal sealed class LocalDevice(ServicesFile file, Journal journal, bool opensLinks) : IDeviceClient, IReviewClient
{
    public bool IsOnline => !file.Switches.Offline;

    public void ListenTo(Device device)
    {
        device.Vibrated.Add(null, milliseconds => journal.Write("vibration", ("milliseconds", milliseconds)));
        device.LinkOpened.Add(null, Open);
    }

    public bool CanLaunch(string packageName) => file.InstalledPackages.Contains(packageName);

    public void RequestFlow(Action<string> ready, Action<string> failed) =>
        World.Current.Post(IsOnline ? () => ready("local") : () => failed("offline"));

    public void LaunchFlow(string reviewInfo, Action ended)
    {
        journal.Write("review");
        World.Current.Post(ended);
    }

    // The link is one argument of a known program: no shell ever reads it.
    private static ProcessStartInfo BrowserFor(string link) =>
        OperatingSystem.IsWindows() ? new("rundll32", ["url.dll,FileProtocolHandler", link])
        : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);

    // The link goes on exactly as the game wrote it: a normalised form may differ from it, such as by an added "/".
    private void Open(Uri link)
    {
        var address = link.OriginalString;
        journal.Write("link", ("address", address));
        if (!opensLinks || !WebAddress.TryParse(address, out _))
            return;

        try
        {
            Process.Start(BrowserFor(address))?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"no browser could be started: {exception.Message}");
        }
    }
}
