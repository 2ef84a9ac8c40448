using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Hosting;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links(IBrowser browser)
{
    /// <summary>Anything but http or https is refused with a warning: the system would as gladly run a program.</summary>
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            browser.Open(page);
        else
            Log.Warning($"\"{address}\" is not a web address and was not opened.");
    }
}
