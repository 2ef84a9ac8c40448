using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>What tells one ironing board from another.</summary>
public sealed record IroningBoardDesign(Color Cover)
{
    /// <summary>The length, height with the iron and width of the board, nose toward -X and its rest toward +X.</summary>
    public Vector3 Size { get; init; } = new(1.3f, 0.98f, 0.38f);

    public Color Frame { get; init; } = Navy;

    /// <summary>The colour of the bands across the cover, if it has any.</summary>
    public Color? Bands { get; init; }

    public Color Iron { get; init; } = Teal;

    /// <summary>Whether a steam station stands on a platform at the end, where a plain board has its iron rest.</summary>
    public bool HasSteamStation { get; init; }
}
