/*
 * Plays the chosen scripts one after another in a real window, saves their photographs to a folder
 * and reports the outcome as an exit code. Main reads the arguments and checks for a display
 * before it hands each script to Play. The scripts share one album, so picture numbers run on from
 * one to the next, while each gets a new player.
 */
using Tarnwick.Desktop;
using Tarnwick.Desktop.Windowing;
using Tarnwick.Engine.Hosting;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;
using Tarnwick.Windowed;

namespace Tarnwick.Tour;

internal static class Program
{
    /// <summary>Scripts played with the window's own keyboard and mouse events, which the X server makes, as a person's would.</summary>
    private static readonly string[] PlayedByHand = ["doorstep", "naming-by-hand"];

    private static int Main(string[] args)
    {
        if (args is not [var folder, .. var options] || !TryRead(options, out var size, out var scripts))
        {
            Console.Error.WriteLine("Usage: Tarnwick.Tour FOLDER [WIDTHxHEIGHT] [SCRIPT]...");
            Console.Error.WriteLine($"Scripts: {string.Join(", ", Itinerary.Scripts.Keys)}");
            return 2;
        }

        if (!Screens.IsAnyAvailable)
        {
            Console.Error.WriteLine("The tour needs a display, and none was found.");
            return 1;
        }

        var album = new Album(folder);
        // Count calls Play for each script and does not stop at a failure, so one run reports on
        // them all.
        var failures = scripts.Count(script => !Play(script, size, album));
        return failures == 0 ? 0 : 1;
    }

    private static bool TryRead(string[] options, out Resolution size, out List<string> scripts)
    {
        size = GameHost.DefaultSize;
        scripts = [];
        foreach (var option in options)
        {
            // Script names are tried first; otherwise 1280x720 splits into width 1280 and height
            // 720, and a later size replaces an earlier one.
            if (Itinerary.Scripts.ContainsKey(option))
                scripts.Add(option);
            else if (option.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
                size = new(width, height);
            else
                return false;
        }

        if (scripts.Count == 0)
            scripts.AddRange(Itinerary.Scripts.Keys);
        return true;
    }

    private static bool Play(string script, Resolution size, Album album)
    {
        try
        {
            var byHand = PlayedByHand.Contains(script);
            // The player is disposed before the pass is printed, so an exception while closing
            // also fails the script.
            using (var player = new Player(new(), machine => WindowedGame.Photographed(machine, size, album.Add, byHand)))
                Itinerary.Scripts[script](player);
            Console.WriteLine($"passed: {script}");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"failed: {script}{Environment.NewLine}{failure}");
            return false;
        }
    }
}
