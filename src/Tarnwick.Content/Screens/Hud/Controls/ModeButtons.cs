using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Content.Screens.Hud.Controls;

/// <summary>The buttons along the bottom of the HUD. Each builder places its own in a parent that fills the screen.</summary>
public static class ModeButtons
{
    private const float Margin = Gap.Large;
    private const float Spacing = 12f;

    private static readonly ActionFaces Faces = new()
    {
        Interact = new(Icon.Hand, "Screens/loc_cmd_use"),
        BareHands = new(Icon.Hand, "Controls/putAway"),
        Wrench = new(Icon.Wrench, "Controls/wrench"),
        Repair = new(Icon.Wrench, "Screens/loc_cmd_repair"),
        CashCleaner = new(Icon.Coins, "Controls/cashCleaner"),
        Collect = new(Icon.Coins, "Screens/loc_cmd_collect"),
        PlaceBox = new(Icon.Box, "Controls/putDown"),
        Unpack = new(Icon.BoxOpen, "Controls/unpack"),
        Take = new(Icon.IntoTray, "Controls/take"),
        Put = new(Icon.OutOfTray, "Controls/put"),
        ThrowAway = new(Icon.Trash, "Controls/throwAway"),
    };

    /// <summary>The action buttons at the bottom right, and the tablet's at the bottom left.</summary>
    public static MobileButtonsSwitcherWidget Actions(SceneObject parent)
    {
        var root = parent.Overlay("Action buttons");
        var row = root.Row(Spacing, Alignment.BottomRight).Pinned(Alignment.BottomRight, Margin, Margin);
        row.Add(new MarkerKeepOut());
        var first = row.Tile("First action", Faces.Wrench, Shortcut.FirstAction);
        var second = row.Tile("Second action", Faces.CashCleaner, Shortcut.SecondAction);
        var interact = row.Tile("Interact", Faces.Interact, Shortcut.Interact, ButtonStyle.Main).Silent();
        return root.Add(new MobileButtonsSwitcherWidget
        {
            CanvasGroup = UiGroup.Of(root),
            Faces = Faces,
            InteractButton = interact,
            FirstActionButton = first,
            SecondActionButton = second,
            SelectedState = interact.Halo(),
            TabletButton = KeepsMarkersOut(root.Tile("Tablet", new(Icon.Tablet, "Screens/loc_cmd_tablet"), Shortcut.Tablet)
                .Pinned(Alignment.BottomLeft, Margin, Margin)),
        });
    }

    /// <summary>
    /// At the bottom right, where the action buttons, hidden while something is placed, leave room: the object being placed
    /// stands on the floor ahead, low in the middle of the view, and a row across the bottom centre would hide it. It starts
    /// hidden.
    /// </summary>
    public static BuildingModeInputWidget Building(SceneObject parent)
    {
        var row = parent.Row(Spacing, Alignment.BottomRight).Pinned(Alignment.BottomRight, Margin, Margin);
        row.Name = "Building buttons";
        row.Add(new MarkerKeepOut());
        row.SetActive(false);
        return row.Add(new BuildingModeInputWidget
        {
            RotateLeftButton = row.Tile("Rotate left", new(Icon.Undo, "Controls/rotateLeft"), Shortcut.RotateLeft).Silent(),
            RotateRightButton = row.Tile("Rotate right", new(Icon.Redo, "Controls/rotateRight"), Shortcut.RotateRight).Silent(),
            PlaceButton = row.Tile("Place", new(Icon.Check, "Screens/loc_cmd_install"), Shortcut.Interact, ButtonStyle.Main)
                .Silent(),
            CancelButton = row.Tile("Cancel", new(Icon.Close, "Screens/loc_cmd_cancel"), Shortcut.Cancel, ButtonStyle.Danger),
        });
    }

    /// <summary>At the bottom right, where the action buttons have made room for it; it starts hidden.</summary>
    public static MobileButtonWidget LeaveRegister(SceneObject parent)
    {
        var button = parent.Tile("Leave register", new(Icon.Exit, "Controls/leave"), Shortcut.Cancel, ButtonStyle.Danger);
        button.Owner.SetActive(false);
        return KeepsMarkersOut(button.Pinned(Alignment.BottomRight, Margin, Margin));
    }

    private static MobileButtonWidget KeepsMarkersOut(MobileButtonWidget button)
    {
        button.Owner.Add(new MarkerKeepOut());
        return button;
    }
}
