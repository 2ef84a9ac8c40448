using System.ComponentModel;
using System.Diagnostics;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Desktop.Machine;

internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            // The link comes from outside the game, and may hold anything, a line break or a megabyte of it.
            Log.Warning($"No browser could open {Quoted.Of(page.OriginalString)}: {Quoted.Message(failure.Message)}");
        }
    }
}
