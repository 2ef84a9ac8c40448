/*
 * Builds the tool ring as one template: three sectors placed by angle, a hub that shows the
 * current tool, and a powder plate below. Sectors is the single source for modes and angles, and
 * each entry becomes a SelectorObject in the same order. ToolsSelectorUI receives the parts that
 * change, and ToolChoicePress is added after it because it needs that window and the hub's locked
 * hint.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Tools.Selector;

namespace Tarnwick.Content.Screens.Tools;

/// <summary>A ring of three tools in the middle of the screen, the chosen one lit, with the powder in the warehouse beneath.</summary>
public static class ToolSelectorScreen
{
    private const float RingSize = 440f;
    private const float HubSize = 176f;
    /// <summary>
    /// Midway between hub and rim: the hub's radius is 88 and the ring's 220, and (88 + 220) / 2 =
    /// 154. Recompute it when either size changes.
    /// </summary>
    private const float SectorReach = 154f;
    /// <summary>
    /// The band between hub and rim is 132 wide, so a sector of 124 leaves 4 on either side.
    /// </summary>
    private const float SectorSize = 124f;
    private const float IconSize = 44f;

    // Wedges are cut this many degrees short, so that a sliver of the ring shows between them.
    private const float Seam = 5f;

    /// <summary>Clockwise from the top: the hand, then the wrench at the lower right and the coins at the lower left.</summary>
    private static readonly (GameModeType Mode, float Angle)[] Sectors =
    [
        (GameModeType.BUILDING, 90f), (GameModeType.REPAIRING, -30f), (GameModeType.COIN_COLLECT, 210f),
    ];

    public static Template<ToolsSelectorUI> Template { get; } = new("Tool selector", root =>
    {
        root.FullScreen().Overlay("Shade").Solid(Theme.Dimming.WithAlpha(0.3f));
        var ring = root.Box("Ring").Sized(RingSize, RingSize).Pinned(Alignment.Center);
        var face = ring.Shape(Palette.Navy.WithAlpha(0.92f), Image.Round);
        (face.BorderWidth, face.BorderColor, face.Shadow) = (2f, Palette.Cream.WithAlpha(0.2f), Theme.Floating);

        // The sectors are children of the ring, so their offsets count from its centre.
        var selectors = Array.ConvertAll(Sectors, sector => Sector(ring, sector.Mode, sector.Angle));
        var (hub, icon, name) = Hub(ring);
        // Joins the hub's column after the icon and the name, so it appears beneath them.
        var hint = LockedHint(hub);
        var powder = Powder(root);

        var window = root.Add(new ToolsSelectorUI
        {
            ParentSelector = ring,
            CurrentToolImage = icon,
            Selectors = selectors,
            NameCurrentTool = name,
            NameLocalizationText = name.Localised,
            CountPowderTxt = powder,
            WindowTransition = root.Fading(),
        });
        root.Add(new ToolChoicePress { Selector = window, LockedHint = hint });
        return window;
    });

    private static SelectorObject Sector(SceneObject ring, GameModeType mode, float angle)
    {
        // The faint wedge is a fixed backdrop that nobody keeps a reference to; the teal one over
        // the same third goes to the SelectorObject as its selected background.
        Wedge(ring, $"{mode} wedge", angle, Palette.Cream.WithAlpha(0.07f));
        var lit = Wedge(ring, $"{mode} lit", angle, Palette.Teal);

        // Angles run anticlockwise from the right with Y up: 90 gives (0, 154), -30 about (133,
        // -77) and 210 about (-133, -77).
        var offset = new Vector2(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f)) * SectorReach;
        var sector = ring.AddChild($"{mode} sector").Add(UiRect.Pinned(new(0.5f), new(SectorSize), offset)).Owner;
        sector.On(Surface.Dark).Solid(Color.Clear);
        var column = sector.Box("Column").AsColumn(Gap.Hair).Aligned(Alignment.Center);
        var icon = column.Icon(null, IconSize, Palette.Cream);
        var name = column.Caption().Tinted(Palette.Cream).Bold().Centred().OnOneLine().Sized(width: SectorSize - Gap.Small);

        return sector.Add(new SelectorObject
        {
            ToolMode = mode,
            BackgroundImageSelected = lit,
            ToolImage = icon,
            NameLabel = name.Localised,
            LockMark = Padlock(sector),
        });
    }

    /// <summary>A third of the ring, centred on the angle.</summary>
    private static Image Wedge(SceneObject ring, string name, float angle, Color color)
    {
        // 115 / 360 is about 0.319, and half of that sweep is 57.5 degrees. Unturned, the middle
        // lies at 90 - 57.5 = 32.5, so a wedge for angle 90 is turned by 57.5 and one for -30 by
        // -62.5.
        var share = (120f - Seam) / 360f;
        var wedge = ring.Overlay(name, 3f).Shape(color, Image.Round);
        (wedge.Fill, wedge.FillAmount) = (FillDirection.Clockwise, share);

        // Unturned, the wedge opens clockwise from the top, so its middle lies half its share short of straight up.
        wedge.Owner.LocalRotation = Quaternion.FromEuler(0f, 0f, angle - (90f - (share * 180f)));
        return wedge;
    }

    /// <summary>
    /// Returns the icon and label beside the hub because both start blank and the window fills them
    /// with the current tool.
    /// </summary>
    private static (SceneObject Hub, Image Icon, Engine.Ui.Label Name) Hub(SceneObject ring)
    {
        var hub = ring.Box("Hub").On(Surface.Light).AsColumn(2f).Aligned(Alignment.Center).Sized(HubSize, HubSize)
            .Pinned(Alignment.Center);
        var disc = hub.Shape(Palette.Cream, Image.Round);
        (disc.BottomTint, disc.BorderWidth, disc.BorderColor) = (Color.White.Darker(0.1f), 4f, Palette.Teal);
        var icon = hub.Icon(null, 60f, Palette.Navy);
        // Narrower than the hub, since a line of text near the full diameter would run over the
        // round edge.
        var name = hub.Body().Tinted(Palette.Navy).Bold().Centred().OnOneLine().Sized(width: HubSize - Gap.Large);
        return (hub, icon, name);
    }

    private static SceneObject LockedHint(SceneObject hub)
    {
        var row = hub.Row(Gap.Hair, Alignment.Center).Sized(width: HubSize - Gap.Wide);
        row.Icon(Icon.Lock, 12f, Theme.Danger);
        row.Caption("Selector/locked").Tinted(Theme.Danger).Bold().Centred();
        // Hidden until ToolChoicePress, which holds this row, has a reason to show it.
        row.SetActive(false);
        return row;
    }

    private static Engine.Ui.Label Powder(SceneObject root)
    {
        // Measured down from the screen's centre: 220 reaches the ring's lower rim, and the gap
        // and 20 more clear it. The plate follows a change of RingSize by itself.
        var plate = root.Box("Powder").AsPlate(Image.Round).AsRow(Gap.Small, Alignment.Center)
            .Padded(new(Gap.Medium, Gap.Small)).Pinned(Alignment.Center, y: -(RingSize / 2f) - Gap.Large - 20f);
        // The ring counts the powder in the warehouse, not what stands on the shelves, and says so.
        plate.Icon(Icon.Warehouse, 18f, Palette.Mint);
        plate.Caption("Selector/powderInWarehouse").Tinted(Palette.Cream).OnOneLine();
        // Shows 0kg until the window writes a count through CountPowderTxt.
        return plate.Body().Tinted(Theme.Money).Bold().OnOneLine().Saying("0kg");
    }

    /// <summary>
    /// One badge per sector, hung near its top right corner and built inactive, so a tool looks
    /// unlocked unless its SelectorObject turns LockMark on.
    /// </summary>
    private static SceneObject Padlock(SceneObject sector)
    {
        var badge = sector.Box("Padlock").AsRow(0f, Alignment.Center).Sized(28f, 28f).Pinned(Alignment.TopRight, 22f, 6f);
        var face = badge.Shape(Palette.Navy, Image.Round);
        (face.BorderWidth, face.BorderColor) = (2f, Palette.Butter);
        badge.Icon(Icon.Lock, 13f, Palette.Butter);
        badge.SetActive(false);
        return badge;
    }
}
