/*
 * Builds the templates of the two delivery boxes and the tables that choose between them. Each
 * template first calls Prepare, which makes the root placeable and adds the body, the pivot and
 * the meshes, then creates the view of its kind from those parts, and last calls Finish to add the
 * view and the player's uses. Config maps item types to a box type, and Prefabs maps that box type
 * to a template, so a new box type needs an entry in both.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Content.Models.Boxes;

/// <summary>The two delivery boxes: an open carton of goods, and a big closed one with a picture of the item inside.</summary>
public static class DeliveryBoxes
{
    /// <summary>Wide and shallow, so that a whole pack of bottles stands in it in rows and shows from above.</summary>
    public static readonly Vector3 GoodsSize = new(0.86f, 0.34f, 0.56f);

    /// <summary>
    /// The collider, the carton and the prints all take their measures from this one size, so they
    /// change together.
    /// </summary>
    public static readonly Vector3 ItemSize = new(0.82f, 0.96f, 0.82f);

    private static readonly BoxSounds Sounds = new(SoundEnum.BOX_PICK_UP, SoundEnum.BOX_PUT_DOWN, SoundEnum.BOX_UNPACK);

    public static Template Goods { get; } = new("Box of goods", root =>
    {
        var (box, parts) = Prepare(root, GoodsSize, model =>
        {
            model.AddModel("Carton", Cardboard.OpenCarton(GoodsSize));
            model.AddModel("Label", Cardboard.GoodsLabel(GoodsSize), castsShadows: false);
        });

        // The grid is the carton's floor inside its walls, with the goods standing on it.
        var inside = GoodsSize - new Vector3(4f * Cardboard.Wall, 0f, 4f * Cardboard.Wall);
        // Four wall widths are taken off, two for the walls and two for a gap as wide beside them:
        // 0.86 - 0.08 leaves 0.78, so goods stand from -0.39 to 0.39 across.
        var grid = root.AddChild("Stock").Add(new ItemsGridView
        {
            Zone = new(new(-inside.X / 2f, Cardboard.Wall, -inside.Z / 2f), new(inside.X / 2f, GoodsSize.Y, inside.Z / 2f)),
            Sound = SoundEnum.CAFE_PUT_ITEM,
        });
        Finish(root, box, new ConsumablesBoxView
        {
            Grid = grid,
            Pivot = parts.Pivot,
            Collider = parts.Body,
            Transportable = box,
            Rigidbody = parts.Rigidbody,
            Sounds = Sounds,
        });
    });

    public static Template Item { get; } = new("Box of an item", root =>
    {
        // Made inside the lambda, so that each box built has its own table, pointing at its own
        // print objects.
        var prints = new Dictionary<ItemType, SceneObject>();
        SceneObject? generic = null;
        // Prepare runs the lambda before it returns, so the prints and the generic one are filled
        // in by the time the view below reads them.
        var (box, parts) = Prepare(root, ItemSize, model =>
        {
            model.AddModel("Carton", Cardboard.ClosedCarton(ItemSize));
            // Washers and dryers share one mesh but get an object each, so that either can be
            // looked up by its item type.
            var machine = Prints.Machine(ItemSize);
            prints[ItemType.WASHING_MACHINE] = model.AddModel("Washer print", machine, castsShadows: false);
            prints[ItemType.DRYER] = model.AddModel("Dryer print", machine, castsShadows: false);
            prints[ItemType.IRONING_BOARD] = model.AddModel("Board print", Prints.Board(ItemSize), castsShadows: false);
            generic = model.AddModel("Print", Prints.Chair(ItemSize), castsShadows: false);
        });
        Finish(root, box, new FurnitureBoxView
        {
            Prints = prints,
            GenericPrint = generic,
            Pivot = parts.Pivot,
            Collider = parts.Body,
            Transportable = box,
            Rigidbody = parts.Rigidbody,
            Sounds = Sounds,
        });
    });

    /// <summary>Consumables travel in the open carton, everything else in the closed one.</summary>
    public static DeliveryBoxesConfig Config { get; } = new()
    {
        DefaultBox = BoxType.FurnitureBox,
        Presets =
        [
            new(
            [
                ItemType.POWDER, ItemType.AIR_CONDITIONER, ItemType.BLEACH, ItemType.STAIN_REMOVER, ItemType.FLAVORING,
                ItemType.DISINFECTION, ItemType.OXEGEN_PENCIL, ItemType.RINSE_AID, ItemType.GEL, ItemType.ANTISTATIC,
                ItemType.CONSUMABLE,
            ], BoxType.ConsumablesBox),
        ],
    };

    /// <summary>
    /// Must stay below Goods and Item, since static properties are filled in the order they are
    /// written and these entries would otherwise hold null.
    /// </summary>
    public static BoxesPrefabProvider Prefabs { get; } = new()
    {
        Type = [new(BoxType.ConsumablesBox, Goods), new(BoxType.FurnitureBox, Item)],
    };

    private static (PlacebleOnTopTransportedObject Box, Parts Parts) Prepare(
        SceneObject root, Vector3 size, Action<SceneObject> addModel)
    {
        // Mount is left at Floor and Clearance at 0, so the place area has no arrowhead and the
        // free zone reaches only a little into the floor.
        Placeable placing = new(size, SurfaceType.DeliveryBoxes) { Stacks = PlaceableOnTopType.Box, Snaps = false };
        // The cast holds because Placeable makes this type for a floor item with Stacks set.
        // Another mount, or no Stacks, would make it throw.
        var box = (PlacebleOnTopTransportedObject)placing.AddTo(root, addModel);
        // While it is kinematic, gravity and knocks don't move the box.
        var rigidbody = root.Add(new RigidBody { Mass = 4f, IsKinematic = true });

        // Held near its top, so that a tall box hangs low enough to be seen over.
        var pivot = root.AddChild("Pivot", new(0f, size.Y - 0.17f, -size.Z * 0.1f));
        // The first collider is the solid body that AddTo put on the root, not one of its trigger
        // zones.
        return (box, new(box.Parts.Colliders[0], rigidbody, pivot));
    }

    /// <summary>
    /// Comes after Prepare, as it needs the box and a view made from its parts. Both kinds of box
    /// go through here and so answer to the same uses.
    /// </summary>
    private static void Finish(SceneObject root, PlacebleOnTopTransportedObject box, BoxView view)
    {
        root.Add(view);
        var carry = new TransferableInteractable(box) { TriggerInteractionType = TriggerInteractionType.None };
        root.MakeUsable([carry, new BoxInteractable(view) { GameMode = GameMode.Normal }],
            [new NormalOutlineSelectable { Mode = GameMode.Normal }]);
    }

    /// <summary>
    /// Carries from Prepare to the views what they share, beside the box itself.
    /// </summary>
    private sealed record Parts(Engine.Physics.Colliders.Collider Body, RigidBody Rigidbody, SceneObject Pivot);
}
