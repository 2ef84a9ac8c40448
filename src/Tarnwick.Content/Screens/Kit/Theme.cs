/*
 * Holds the sizes, colours and shadows that the screen builders share, so that a change here
 * reaches each screen that reads them. Theme covers controls and panels, Gap the spacing and
 * TextSize the font sizes. Colours are mixed from Palette where they can be, and so follow a
 * change to it.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>The measures and meanings that all screens share, in units of a 1280 by 720 canvas.</summary>
public static class Theme
{
    public const float ButtonHeight = 48f;
    public const float FieldHeight = 40f;
    public const float FieldWidth = 256f;

    public const float ControlRadius = 12f;
    public const float PanelRadius = 16f;

    public static readonly Color Accent = Palette.Teal;
    /// <summary>
    /// Halfway between the palette's coral and a deeper red.
    /// </summary>
    public static readonly Color Danger = Color.Lerp(Palette.Coral, Color.FromRgb(0xC93A2E), 0.5f);
    public static readonly Color Money = Palette.Butter;
    public static readonly Color Paper = Palette.Cream.Lighter(0.7f);
    public static readonly Color Dimming = Color.FromRgb(0x0E2440).WithAlpha(0.66f);
    public static readonly Color Unavailable = Color.FromRgb(0x6F7C8A);

    public static readonly Shadow Floating = new(Palette.Navy.Darker(0.6f).WithAlpha(0.28f), new(0f, -8f), 24f);
    public static readonly Shadow Resting = new(Palette.Navy.WithAlpha(0.16f), new(0f, -2f), 4f);
}

/// <summary>Distances on the grid of 8.</summary>
public static class Gap
{
    /// <summary>
    /// Half a step of the grid, for tight places such as the padding of a tab bar, where a full 8
    /// would be too loose.
    /// </summary>
    public const float Hair = 4f;
    public const float Small = 8f;
    public const float Medium = 16f;
    public const float Large = 24f;
    public const float Wide = 32f;
}

public static class TextSize
{
    public const float Title = 36f;
    public const float Heading = 24f;
    public const float Body = 18f;
    public const float Caption = 14f;
}
