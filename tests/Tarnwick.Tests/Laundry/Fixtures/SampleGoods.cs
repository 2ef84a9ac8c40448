/*
 * Provides a small catalogue of item configs with minimal prefabs, for tests in a bare room as
 * well as in the whole game. The constructor's flag picks between two versions of the furniture,
 * one the player can pick up and one that is only placeable. Consumables, coffee and the bench are
 * the same in both. View builds the common parts of a placeable good, and the rack and bench add
 * their shelves and seats through the helpers below it.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>A small catalogue with nothing to look at. Whatever can be placed is a metre cube, and stacks.</summary>
internal sealed class SampleGoods
{
    public const int ShelfCapacity = 6;

    /// <summary>
    /// These two differ only in how View adds the transfer interactable. They are static, so all
    /// catalogues share them.
    /// </summary>
    private static readonly Template Plain = View(_ => new Furniture(), isUsable: false);
    private static readonly Template UsablePlain = View(_ => new Furniture(), isUsable: true);
    /// <summary>
    /// Made without View, so a bottle has no Placeable and no transfer interactable, only its own
    /// view and size.
    /// </summary>
    private static readonly Template Bottle = new("Bottle", root => root.Add(new ConsumableView(new(0.25f, 0.3f, 0.2f))));

    /// <param name="isUsable">Whether the player can pick the placeable goods up, which needs the whole game around them.</param>
    public SampleGoods(bool isUsable = false)
    {
        // The goods that depend on the flag are assigned in this body. The others have
        // initializers, which have already run by now.
        var plain = isUsable ? UsablePlain : Plain;
        Washer = SampleItems.Washer(plain);
        BetterWasher = SampleItems.Washer(plain, level: 2);
        Dryer = SampleItems.Dryer(plain);
        Register = SampleItems.Of(ItemType.CASH_REGISTER, new CashRegisterConfig { Prefab = plain });
        // Rack reads Bleach and the flag, and must exist before the database below is filled.
        Rack = SampleItems.Of(ItemType.RACK, new RackConfig { Prefab = View(root => BuildRack(root, null, null, Bleach), isUsable) });
        Database = new([Washer, BetterWasher, Dryer, Powder, Bleach, OtherBleach, Rack, Bench, Register, Coffee]);
    }

    public ItemConfigDatabase Database { get; }
    public ItemConfig Washer { get; }
    public ItemConfig BetterWasher { get; }
    public ItemConfig Dryer { get; }
    public ItemConfig Powder { get; } = SampleItems.Consumable(ItemType.POWDER, Bottle, inPack: 4);
    public ItemConfig Bleach { get; } = SampleItems.Consumable(ItemType.BLEACH, Bottle);
    /// <summary>
    /// Has the type of Bleach but is another config, so the top shelf's dedication does not name
    /// it.
    /// </summary>
    public ItemConfig OtherBleach { get; } = SampleItems.Consumable(ItemType.BLEACH, Bottle);
    public ItemConfig Register { get; }
    public ItemConfig Coffee { get; } = SampleItems.Of(ItemType.LATTE);

    /// <summary>It has three shelves, a metre apart in height. The top one is dedicated to <see cref="Bleach"/>.</summary>
    public ItemConfig Rack { get; }

    /// <summary>It seats two.</summary>
    public ItemConfig Bench { get; } = SampleItems.Of(ItemType.WAITING_SPOT, new WaitingSpotConfig
    {
        Prefab = View(root => new WaitingSpot { Points = [AddPoint(root), AddPoint(root)] }, isUsable: false),
    });

    private static Template View(Func<SceneObject, Item> build, bool isUsable) => new("Sample", root =>
    {
        Placeable placing = new(Vector3.One, SurfaceType.Furniture) { Stacks = PlaceableOnTopType.Default };
        // The transfer interactable wraps the Placeable that was just added to the root, so the
        // order of these two lines matters.
        TransferableInteractable transfer = new(placing.AddTo(root, _ => { }));
        // Either way the interactable ends up on the root. MakeUsable also sets it up for the
        // player's use, which needs the whole game, while Add alone is enough for a bare room.
        if (isUsable)
            root.MakeUsable(transfer);
        else
            root.Add(transfer);
        root.Add(build(root));
    });

    /// <summary>
    /// The point sits on a child object but is given the parent, which is how a seat or shelf point
    /// leads back to what it belongs to.
    /// </summary>
    private static Point AddPoint(SceneObject parent) => parent.AddChild("Point").Add(new Point(parent));

    /// <summary>
    /// The position in the list sets both height and dedication: the third entry, Bleach, becomes
    /// the shelf at height 2, and a null entry an open shelf.
    /// </summary>
    private static RackView BuildRack(SceneObject root, params ItemConfig?[] dedications) => new()
    {
        Shelves = [.. dedications.Select((only, level) => AddShelf(root.AddChild("Shelf", new(0f, level, 0f)), only))],
        InteractionPoint = root,
        ContactPoint = root,
        LookAtPoint = root,
    };

    /// <summary>
    /// Grid and collider are added to the shelf object before the view that refers to them, since
    /// the view's own values are worked out first.
    /// </summary>
    private static RackShelfView AddShelf(SceneObject shelf, ItemConfig? only) => shelf.Add(new RackShelfView
    {
        TargetPoint = AddPoint(shelf),
        Grid = shelf.Add(new ItemsGridView { Zone = new(Vector3.Zero, new(1f, 0.4f, 0.5f)) }),
        InteractionCollider = shelf.Add(new BoxCollider()),
        SpecificItem = only,
        SpecificItemMarker = shelf.AddChild("Marker"),
    });
}
