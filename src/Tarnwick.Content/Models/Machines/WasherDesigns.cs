using Tarnwick.Engine.Graphics;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The washers, from the cheapest to the dearest.</summary>
public static class WasherDesigns
{
    /// <summary>A small, rounded washer with its controls in a console behind a lid.</summary>
    public static FrontLoaderDesign Pocket { get; } = new(Cream.Lighter(0.3f))
    {
        Size = new(0.6f, 0.86f, 0.6f),
        Porthole = 0.16f,
        Rounding = 0.1f,
        HasConsole = true,
        HasTray = false,
        ControlStrip = Mint,
        Knob = Teal,
    };

    public static FrontLoaderDesign Breeze { get; } = new(Mint);

    public static FrontLoaderDesign Blossom { get; } = new(Coral.Lighter(0.2f)) { Knob = Teal };

    public static FrontLoaderDesign Sunny { get; } = new(Butter) { Stripe = Coral, Knob = Teal, HasDisplay = true };

    public static FrontLoaderDesign Harbour { get; } = new(Teal)
    {
        Finish = Material.Glossy,
        StripFinish = Material.Glossy,
        Rounding = 0.07f,
        Stripe = Mint,
        Knob = Butter,
        HasDisplay = true,
    };

    /// <summary>A tall, heavy-duty washer on a plinth, with a wider drum.</summary>
    public static FrontLoaderDesign Tower { get; } = new(Mint.Darker(0.12f))
    {
        Size = new(0.8f, 1.25f, 0.78f),
        Porthole = 0.25f,
        Plinth = 0.12f,
        Stripe = Navy,
        ControlStrip = Navy.Lighter(0.15f),
        Knob = Butter,
        HasDisplay = true,
        HasBezel = true,
    };

    /// <summary>The premium washer: deep glossy enamel, chrome controls and bezel, and a gilt door rim.</summary>
    public static FrontLoaderDesign Regent { get; } = new(Navy.Lighter(0.12f))
    {
        Size = new(0.74f, 1f, 0.72f),
        Finish = Material.Glossy,
        StripFinish = Material.Chrome,
        Porthole = 0.22f,
        Rounding = 0.08f,
        ControlStrip = Steel.Lighter(0.35f),
        Knob = Butter,
        DoorRim = Butter.Lighter(0.2f),
        Stripe = Butter,
        HasDisplay = true,
        HasBezel = true,
    };

    /// <summary>A coin-operated industrial washer with a big porthole.</summary>
    public static FrontLoaderDesign Titan { get; } = new(Steel)
    {
        Size = new(0.86f, 1.1f, 0.82f),
        Porthole = 0.29f,
        Plinth = 0.1f,
        ControlStrip = Asphalt,
        Stripe = Butter,
        Knob = Coral,
        HasDisplay = true,
        HasCoinSlot = true,
    };
}
