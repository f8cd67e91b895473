using System.Diagnostics;
using PetMerge.Engine.Diagnostics;

namespace PetMerge.Desktop.Host;

/// <summary>
/// Opens a web address in the desktop's browser. The address goes to the opener as one argument, never through a
/// shell, so nothing in it can run as a command; only http and https addresses are passed at all.
/// </summary>
internal sealed class SystemBrowser(ILog log) : IBrowser
{
    public bool Open(string text)
    {
        if (!WebAddress.TryOpenable(text, out Uri address))
        {
            log.Write($"Not opened (not an http or https address): {text}");
            return false;
        }
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using Process? opener = Process.Start(start);
            return opener is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Write($"The browser could not be started for {address.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
