/*
 * Assembles the in-game window from the plates, panes and buttons that the other HUD builders
 * make. The template's builder creates the top-edge parts first, then fills an InGameWindow with
 * the labels, widgets and groups it has to drive. Each builder places its own part under the root
 * and returns only what the window needs, so the layout stays with the builders and the wiring is
 * here.
 */
using Tarnwick.Content.Screens.Hud.Controls;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>Laundry, clock and money along the top edge, and the controls along the bottom.</summary>
public static class HudScreen
{
    /// <summary>
    /// LaundryPlate, DeliveryPlate and ToastScreen place themselves by these as well, so a change
    /// moves them along with the top bar.
    /// </summary>
    public const float Margin = Gap.Large;
    public const float TopMargin = Gap.Medium;
    public const float BarHeight = 48f;

    public static Template<InGameWindow> Template { get; } = new("HUD", root =>
    {
        var laundry = LaundryPlate.Build(root.FullScreen());
        var (clock, clockAnimator) = ClockPlate.Build(root);
        // Children line up in the order they are made: the money comes first, and the settings
        // button, made later in the initialiser below, ends at its right.
        var corner = root.Row(Gap.Small).Pinned(Alignment.TopRight, Margin, TopMargin);
        corner.Add(new MarkerKeepOut());
        var (money, moneyChanges) = MoneyPlate.Build(corner);
        var panes = StatusPanes.Stack(root);
        var (deliveries, energy, litter) = DeliveryPlate.Build(root);
        // Nothing is kept from this call: the window holds no reference to the quest list.
        QuestList.Build(root);

        // The initialiser's values are evaluated from top to bottom before the window joins the
        // root. Their order therefore matters: Coins, Repair and Product stack in the order
        // written.
        return root.Add(new InGameWindow
        {
            NameLaundry = laundry.Name,
            LevelLaundry = laundry.Level,
            ExpText = laundry.Experience,
            ExpSlider = laundry.Bar,
            MaxLocalize = laundry.Max.Localised,
            IconDirtyStatus = litter,
            DigitalTimeDisplay = clock,
            TimeAnimator = clockAnimator,
            Money = money,
            WalletCounter = moneyChanges,
            SettingsButton = SettingsButton(corner),
            DisplayTextLabel = StatusPanes.Coins(panes),
            DisplayDeviceStatus = StatusPanes.Repair(panes),
            DisplayProductStatus = StatusPanes.Product(panes),
            InputActionView = KeyPrompts.Build(root),
            ButtonsSwitcherWidget = ModeButtons.Actions(root),
            BuildingModeInputWidget = ModeButtons.Building(root),
            LeaveCashRegisterButton = ModeButtons.LeaveRegister(root),
            // Only what is about the thing under the crosshair makes way; the laundry's plate stays, as everywhere in play.
            CashRegisterDisableGroups = [UiGroup.Of(panes)],
            DeliveryTimer = deliveries,
            EnergyCounter = energy,
        });
    });

    private static ButtonBehavior SettingsButton(SceneObject corner)
    {
        var node = corner.Box("Settings").AsPlate(Image.Round).AsRow(0f, Alignment.Center).Sized(BarHeight, BarHeight);
        var face = node.Require<Image>();
        // The plate itself is the button's target, so its image must catch the pointer; the same
        // image is then handed to Dressed as the button's face.
        face.CatchesPointer = true;
        node.Icon(Icon.Gear, 22f, Palette.Cream);
        node.Add(new Button { Reach = Reach.PointerOnly }).Dressed(face, Surface.Dark.Lit, swell: 4f);
        return node.Add(new ButtonBehavior());
    }
}
