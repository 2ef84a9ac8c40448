/*
 * Sets up a full-screen layer with a warehouse icon, two markers for its shown and hidden places,
 * and an emitter for flying icons, then hands them all to WarehouseAnimPopUp, which has the
 * references needed to move them.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;

namespace Tarnwick.Content.Screens.Tablet;

/// <summary>The layer over everything on which bought goods fly, with the warehouse icon that waits below the screen's edge.</summary>
public static class WarehouseFlightScreen
{
    private const float IconSize = 72f;

    public static Template<WarehouseAnimPopUp> Template { get; } = new("Warehouse flight", root =>
    {
        root.FullScreen();
        var shown = Marker(root, "Shown", 32f);
        var hidden = Marker(root, "Hidden", -IconSize - 16f);
        // Starts at the same offset as the Hidden marker, -72 - 16 = -88, so the first move up
        // begins without a jump; change both together.
        var icon = root.AddChild("Warehouse icon").Add(UiRect.Pinned(new(0.5f, 0f), new(IconSize), new(0f, -IconSize - 16f))).Owner;
        icon.Token(Icon.Box, IconSize, Palette.Butter);
        var start = root.AddChild("Start").Add(UiRect.Pinned(default, new(8f))).Owner;
        // Emitter and pop-up hold the same start object, so moving it affects both.
        var flight = root.Box("Flying icons").Add(new IconFlight { StartPoint = start });
        return root.Add(new WarehouseAnimPopUp
        {
            Emitter = flight,
            StartPoint = start,
            IconWarehouse = icon,
            PointShow = shown,
            PointHide = hidden,
            CanBlockRaycast = false,
        });
    });

    private static SceneObject Marker(SceneObject root, string name, float height) =>
        root.AddChild(name).Add(UiRect.Pinned(new(0.5f, 0f), new(IconSize), new(0f, height))).Owner;
}
