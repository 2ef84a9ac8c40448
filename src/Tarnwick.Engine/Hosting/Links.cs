using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Hosting;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links(IBrowser browser)
{
    /// <summary>Anything but http or https is refused with a warning: the system would as gladly run a program.</summary>
    public void Open(string address)
    {
        if (IsWebAddress(address, out var page))
            browser.Open(page);
        else
            Log.Warning($"{Quoted.Of(address)} is not a web address and was not opened.");
    }

    /// <summary>Whether <see cref="Open"/> would open the address, so that a button can be hidden when it would not.</summary>
    public static bool IsWebAddress(string address) => IsWebAddress(address, out _);

    private static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? page) =>
        Uri.TryCreate(address, UriKind.Absolute, out page) && page.Scheme is "http" or "https";
}
