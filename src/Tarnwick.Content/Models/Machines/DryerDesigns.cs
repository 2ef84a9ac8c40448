/*
 * Supplies ready-made FrontLoaderDesign records with IsDryer set, which MachineModels turns into
 * models. Whatever an entry leaves out keeps the record's default, so Cosy and Toasty share the
 * default size and stand on feet, while Cyclone sets its own size and a plinth.
 */
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The dryers, from the cheapest to the dearest.</summary>
public static class DryerDesigns
{
    public static FrontLoaderDesign Cosy { get; } = new(Teal) { IsDryer = true, Porthole = 0.23f, Knob = Butter };

    public static FrontLoaderDesign Toasty { get; } = new(Cream)
    {
        IsDryer = true,
        Porthole = 0.23f,
        ControlStrip = Coral,
        Knob = Butter,
        Stripe = Coral,
        HasDisplay = true,
    };

    /// <summary>A tall, coin-operated dryer with a wide door.</summary>
    public static FrontLoaderDesign Cyclone { get; } = new(Steel.Lighter(0.15f))
    {
        IsDryer = true,
        Size = new(0.8f, 1.15f, 0.78f),
        Porthole = 0.27f,
        Plinth = 0.1f,
        ControlStrip = Asphalt,
        Stripe = Coral,
        Knob = Butter,
        HasDisplay = true,
        HasCoinSlot = true,
    };
}
