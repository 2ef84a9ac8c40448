/*
 * Keeps the display settings in plain properties, so what the game sets reads back unchanged; it
 * starts at 1280 by 720, one of the listed resolutions, with VSync on.
 */
using Tarnwick.Engine.Hosting;

namespace Tarnwick.Playtest.Machine;

/// <summary>A window that only remembers how it was set.</summary>
public sealed class VirtualDisplay : IDisplay
{
    public Resolution Resolution { get; set; } = new(1280, 720);
    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1024, 600), new(1280, 720), new(1600, 900), new(1920, 1080)];
    public WindowMode Mode { get; set; }
    public bool VSync { get; set; } = true;
    public IReadOnlyList<string> Monitors { get; init; } = ["Main"];
    public int Monitor { get; set; }
}
