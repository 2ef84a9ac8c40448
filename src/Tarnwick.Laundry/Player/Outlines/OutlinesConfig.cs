/*
 * Holds the colour and width of the outline for each device state and copies them onto an Outline.
 * An entry that sets neither gives a white outline of width 5.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Configs;

namespace Tarnwick.Laundry.Player.Outlines;

public sealed record OutlineData(DeviceState DeviceState)
{
    public Color Color { get; init; } = Color.White;

    public float Width { get; init; } = 5f;

    public void ApplyTo(Outline outline) => (outline.Color, outline.Width) = (Color, Width);
}

/// <summary>One outline for every state but <see cref="DeviceState.None"/>.</summary>
public sealed record OutlinesConfig(IReadOnlyList<OutlineData> OutlinesData) : Config;
