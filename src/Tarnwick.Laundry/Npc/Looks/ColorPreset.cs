using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Npc.Looks;

/// <summary>The three colours of a piece that can be recoloured: its main cloth, its second cloth and its trim.</summary>
public sealed record ColorPreset(Color BaseColor, Color EndColor, Color AccessoryColor)
{
    /// <summary>One of the three by its place: 0 the base, 1 the end, 2 the accessory.</summary>
    public Color this[int channel] => channel switch
    {
        0 => BaseColor,
        1 => EndColor,
        _ => AccessoryColor,
    };
}
