using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Content.Items;

/// <summary>The shelving units that hold the washing aids for the customers to take.</summary>
public static class RackItems
{
    // Room above each shelf for the goods that stand on it.
    private const float Headroom = 0.34f;

    // Where a customer stands to take from a shelf, in front of the unit.
    private const float Reach = 0.6f;

    public static ItemConfig SmallShelving { get; } = Rack("smallShelving", ShelvingModel.Small, price: 120, level: 0, dedications: []);

    /// <summary>Its lowest shelf keeps to powder, which every customer wants.</summary>
    public static ItemConfig TallShelving { get; } = Rack("tallShelving", ShelvingModel.Tall, price: 240, level: 3, dedications: [ConsumableItems.Powder]);

    public static IReadOnlyList<ItemConfig> All { get; } = [SmallShelving, TallShelving];

    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } = [Furnishing.Unlock(0, SmallShelving), Furnishing.Unlock(3, TallShelving)];

    private static ItemConfig Rack(string key, ShelvingModel model, int price, int level, ItemConfig?[] dedications)
    {
        var placing = new Placeable(model.Size, SurfaceType.Furniture) { Clearance = 0.5f };
        var prefab = Furnishing.Placeable(
            model.Name, placing, parent => parent.AddModel("Shelving", model.Mesh),
            root => new RackView
            {
                Shelves = [.. model.Levels.Select((height, index) => AddShelf(root, model, index, height, dedications.ElementAtOrDefault(index)))],
                InteractionPoint = root.AddChild("Interaction point", new(0f, 0f, -model.Size.Z / 2f - Reach)),
                ContactPoint = root.AddChild("Contact point", new(0f, 1f, -model.Size.Z / 2f)),
                LookAtPoint = root.AddChild("Look at point", new(0f, 1f, 0f)),
            },
            // A customer taking goods holds the unit, which then stays where it is.
            () => new TransferableNormalOutlineSelectable { Mode = GameMode.Normal });
        return Furnishing.Config(
            ItemType.RACK, key, Furnishing.Icon(model.Name, root => root.AddModel("Shelving", model.Mesh)), new(price),
            new RackConfig { Prefab = prefab, Level = level, MaxDurability = 100f });
    }

    private static RackShelfView AddShelf(SceneObject root, ShelvingModel model, int index, float height, ItemConfig? only)
    {
        var shelf = root.AddChild($"Shelf {index + 1}", new(0f, height, 0f));
        var deck = new Vector3(model.Deck.X, Headroom, model.Deck.Y);

        // The player aims at the shelf itself, with a box in hand, to stock it.
        shelf.Layer = Layers.Interactables;
        // It stands a little proud of the unit's own collider, so that a look at the shelf finds the shelf.
        var collider = shelf.Add(new BoxCollider { Center = new(0f, Headroom / 2f, 0f), Size = deck with { Z = model.Size.Z + 0.04f } });
        var label = shelf.AddModel("Dedication", ShelvingModel.Label, new(0f, -0.045f, 0.005f - model.Size.Z / 2f));
        label.SetActive(false);

        // The goods' grid faces the back, so its rows fill from the back and the unit put on last, which is the first taken,
        // stands in front, where every one put on or taken is seen to come and go. The goods turn to face the front again.
        var stock = shelf.AddChild("Stock", Vector3.Zero, new(0f, 180f, 0f));
        var view = shelf.Add(new RackShelfView
        {
            TargetPoint = Furnishing.AddPoint(shelf, "Customer", new(0f, -height, -model.Size.Z / 2f - Reach), new(0f, 0.1f, 0f)),
            Grid = stock.Add(new ItemsGridView { Zone = new(new(-deck.X / 2f, 0f, -deck.Z / 2f), new(deck.X / 2f, Headroom, deck.Z / 2f)), Sound = SoundEnum.CAFE_PUT_ITEM }),
            InteractionCollider = collider,
            SpecificItem = only,
            SpecificItemMarker = label,
        });
        // With a box of goods in hand the shelf is stocked; with empty hands the whole unit is picked up, unless a customer
        // holds it. Either way the unit is outlined.
        var unit = root.Require<Outline>();
        shelf.MakeUsable(
            [new RackShelfInteractable(view) { GameMode = GameMode.BoxCarrying }, new TransferableInteractable(root.Require<TransportedObject>())],
            [
                new RackShelfOutlineSelectable { Mode = GameMode.BoxCarrying, Outline = unit },
                new TransferableNormalOutlineSelectable { Mode = GameMode.Normal, Outline = unit, CustomResolver = root.Require<ObjectComponentResolver>() },
            ]);
        return view;
    }
}
