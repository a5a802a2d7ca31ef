using System.ComponentModel;
using System.Diagnostics;

namespace MusterRoad.Platform.Device;

/// <summary>Opens web addresses with the system's own opener. The address is one argument and meets no shell.</summary>
public static class Browser
{
    public static void Open(Uri address) => Task.Run(() =>
    {
        try
        {
            Process.Start(Opener(address.AbsoluteUri))?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warn($"Cannot open {address}: {error.Message}");
        }
    });

    private static ProcessStartInfo Opener(string address) =>
        OperatingSystem.IsWindows() ? new("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : OperatingSystem.IsMacOS() ? new("open", [address])
        : new("xdg-open", [address]);
}
