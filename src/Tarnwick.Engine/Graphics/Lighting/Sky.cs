using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Lighting;

/// <summary>The colours of the sky at one hour. Fog takes the horizon's, so that distant things melt into it.</summary>
public readonly record struct Sky(Color Zenith, Color Horizon)
{
    public static Sky Noon => new(Color.FromRgb(0x4F9FE6), Color.FromRgb(0xCFE9F5));
    public static Sky Sunset => new(Color.FromRgb(0x34407F), Color.FromRgb(0xF5A47C));

    public static Sky Lerp(Sky from, Sky to, float t) =>
        new(Color.Lerp(from.Zenith, to.Zenith, t), Color.Lerp(from.Horizon, to.Horizon, t));
}
