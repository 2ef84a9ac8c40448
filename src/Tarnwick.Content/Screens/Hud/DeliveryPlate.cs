using Tarnwick.Content.Screens.Hud.Controls;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Windows.Transitions;
using Tarnwick.Laundry.Hud.Deliveries;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Content.Screens.Hud;

/// <summary>
/// Under the money: the energy, the litter warning while the floor is dirty, and while goods are on their way, their countdown
/// with the two ways to skip it.
/// </summary>
public static class DeliveryPlate
{
    private const float ButtonSize = 40f;
    private const float EnergyHeight = 36f;
    private const float Top = HudScreen.TopMargin + HudScreen.BarHeight + Gap.Small;

    /// <summary>
    /// How far down the screen the column reaches with the litter warning up and a delivery counting down, so that toasts stay
    /// clear of it.
    /// </summary>
    public const float Bottom = Top + EnergyHeight + Spacing + LitterPlate.Height + Spacing + HudScreen.BarHeight;

    // Wide enough apart for the key cap that stands over the skip button.
    private const float Spacing = KeyCaps.Overhang + Gap.Hair;

    public static (DeliveryTimerWidget Timer, EnergyCounterWidget Energy, SceneObject Litter) Build(SceneObject screen)
    {
        var column = screen.Box("Deliveries").Add(new ColumnLayout { Spacing = Spacing, StretchesChildren = false, Alignment = Alignment.TopRight }).Owner
            .Pinned(Alignment.TopRight, HudScreen.Margin, Top);
        var energy = Energy(column);
        var litter = LitterPlate.Build(column);
        return (Timer(column), energy, litter);
    }

    private static EnergyCounterWidget Energy(SceneObject column)
    {
        var plate = column.Box("Energy").AsPlate(Image.Round).AsRow(Gap.Small).Padded(new(Gap.Small, 0f, Gap.Medium, 0f));
        plate.Sized(height: EnergyHeight).Token(Icon.Bolt, 24f, Palette.Butter);
        plate.Add(new MarkerKeepOut());
        var value = plate.Body().Bold().Tinted(Palette.Butter).OnOneLine();
        value.Owner.Item.MinWidth = 24f;
        return plate.Add(new EnergyCounterWidget { EnergyValueText = value });
    }

    private static DeliveryTimerWidget Timer(SceneObject column)
    {
        var plate = column.Box("Delivery").AsPlate(Image.Round).AsRow(Gap.Small).Padded(new(Gap.Small, 0f, Gap.Small, 0f));
        plate.Sized(height: HudScreen.BarHeight).Token(Icon.Truck, 32f, Palette.Mint);
        plate.Add(new MarkerKeepOut());
        plate.Caption("Hud/deliveryDue").Tinted(Palette.Mint).OnOneLine();
        var countdown = plate.Heading().Tinted(Palette.Cream).Centred().OnOneLine().Sized(width: 80f);

        var energyButton = plate.BlankButton("Skip for energy", ButtonStyle.Money).Sized(height: ButtonSize);
        energyButton.Button.OnKey(Shortcut.SkipDelivery);
        energyButton.Owner.Padded(new(Gap.Small, 0f)).Item.MinWidth = 64f;
        energyButton.Owner.Icon(Icon.Bolt, TextSize.Body);
        var price = energyButton.Owner.Body().Bold().OnOneLine();
        var energySkip = energyButton.Owner.Add(new DeliverySkipEnergyButtonWidget { EnergyText = price, Button = energyButton });

        // The button sits in a slot of its own, which stays to watch for an advertisement while the button is away.
        var adSlot = plate.Box("Advertisement slot").AsRow(0f, Alignment.Center);
        var adButton = adSlot.BlankButton("Skip for an advertisement", ButtonStyle.Main).Sized(height: ButtonSize);
        adButton.Owner.Padded(new(Gap.Small, 0f));
        adButton.Owner.Icon(Icon.Video, TextSize.Body);
        adButton.Owner.Body("Hud/skip").Bold().OnOneLine();
        adSlot.Add(new DeliverySkipAdButtonWidget { Button = adButton, Face = adButton.Owner });

        return plate.Add(new DeliveryTimerWidget
        {
            TimerView = countdown,
            Panel = plate,
            SkipEnergyButton = energySkip,
            CanBlockRaycast = false,
            WindowTransition = plate.Add(new WindowAnimator(
                plate.Fading(), plate.Add(new ScaleWindowTransition { Duration = 0.25f }))),
        });
    }
}
