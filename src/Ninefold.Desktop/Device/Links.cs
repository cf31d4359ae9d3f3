using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Ninefold.Desktop.Device;

/// <summary>Opens web pages in the player's browser.</summary>
internal static class Links
{
    public static bool IsWeb(Uri link) => link is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    public static void Open(Uri link, ILogger log)
    {
        // Given anything else, the system might run a program.
        if (!IsWeb(link))
        {
            log.LogWarning("{Link} is not a web page, and was not opened", link);
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception fault)
        {
            log.LogWarning(fault, "No browser would open {Link}", link);
        }
    }
}
