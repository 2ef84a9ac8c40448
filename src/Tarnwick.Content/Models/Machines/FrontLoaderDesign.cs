using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>What tells one washer or dryer from another.</summary>
public sealed record FrontLoaderDesign(Color Enamel)
{
    public Vector3 Size { get; init; } = new(0.7f, 0.95f, 0.7f);

    /// <summary>The radius of the opening that the door closes.</summary>
    public float Porthole { get; init; } = 0.2f;

    public Color ControlStrip { get; init; } = Cream.Lighter(0.5f);
    public Color Knob { get; init; } = Coral;
    public Color DoorRim { get; init; } = Steel.Lighter(0.4f);

    /// <summary>A dryer has a vent where a washer has its powder tray, a lint filter and a duct at the back.</summary>
    public bool IsDryer { get; init; }

    /// <summary>The cabinet's paint: glossy enamel is for the dearer machines.</summary>
    public Material Finish { get; init; } = Material.Matte;

    /// <summary>The paint of the controls, which may differ from the cabinet's.</summary>
    public Material StripFinish { get; init; } = Material.Matte;

    /// <summary>The radius of the top corners, seen from the front.</summary>
    public float Rounding { get; init; } = 0.03f;

    /// <summary>The height of a plinth that the cabinet stands on instead of feet; 0 gives feet.</summary>
    public float Plinth { get; init; }

    /// <summary>A band of colour across the front, below the controls.</summary>
    public Color? Stripe { get; init; }

    /// <summary>A chrome plate around the porthole.</summary>
    public bool HasBezel { get; init; }

    /// <summary>A glowing readout of the time left.</summary>
    public bool HasDisplay { get; init; }

    /// <summary>A coin slot and price plate, as a machine in a busy laundry has.</summary>
    public bool HasCoinSlot { get; init; }

    /// <summary>Whether the controls stand in a console on top at the back, rather than in a strip across the front.</summary>
    public bool HasConsole { get; init; }

    /// <summary>Whether a washer has a powder tray; a dryer never has one.</summary>
    public bool HasTray { get; init; } = true;
}
