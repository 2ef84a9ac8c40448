using System.Runtime.InteropServices;
using Tarnwick.Desktop.Windowing;
using Tarnwick.Engine.Graphics;
using Tarnwick.Playtest;

namespace Tarnwick.Tour;

/// <summary>A folder of numbered pictures. A blank one is saved too, to be looked at, and then fails its script.</summary>
internal sealed class Album(string folder)
{
    private const int FewestColours = 32;

    private int _count;

    public void Add(string name, Picture picture)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{++_count:00}-{name.Replace(' ', '-')}.png");
        Screenshots.SaveAsPng(picture, path);
        if (IsBlank(picture))
            throw new PlaytestException($"The picture {path} is blank.");
    }

    private static bool IsBlank(Picture picture)
    {
        var colours = new HashSet<int>();
        foreach (var pixel in MemoryMarshal.Cast<byte, int>(picture.Pixels))
        {
            if (colours.Add(pixel) && colours.Count >= FewestColours)
                return false;
        }

        return true;
    }
}
