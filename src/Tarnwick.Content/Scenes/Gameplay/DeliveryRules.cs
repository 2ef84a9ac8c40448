using Tarnwick.Content.Models.Boxes;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Boxes land in the marked bay at the kerb, a few steps from the door, and the empty ones go in the big bin.</summary>
internal static class DeliveryRules
{
    public static DeliveryInstaller Attach(StreetParts street)
    {
        var bin = street.Bin.Owner;
        var can = bin.Add(new TrashCanView
        {
            BoxFlyTarget = bin.AddChild("Mouth", new(0f, 1.05f, 0f)),
            Sound = SoundEnum.BOX_INTO_BIN,
        });
        bin.MakeUsable([new TrashCanInteractable(can) { GameMode = GameMode.BoxCarrying }],
            [new NormalOutlineSelectable { Mode = GameMode.BoxCarrying }]);

        // Four drop points along the bay, with two metres of air above the ground to find it in.
        var zone = street.DeliveryBay.AddChild("Delivery zone").Add(new DeliveryZoneView
        {
            Zone = new(new(-1.4f, 0f, -0.25f), new(1.4f, 2f, 0.25f)),
            SpawnPointsCount = 4,
        });
        return new()
        {
            Zone = zone,
            BoxesConfig = DeliveryBoxes.Config,
            Prefabs = DeliveryBoxes.Prefabs,
            TimeConfig = new(),
            EnergyConfig = new(),
        };
    }
}
