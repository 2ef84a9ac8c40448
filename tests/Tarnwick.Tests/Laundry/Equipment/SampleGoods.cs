/*
 * Builds a small set of item configs whose prefabs carry just enough components to be placed,
 * stacked and used by equipment code. Static templates serve the plain goods and bottles, while
 * the rack and bench assemble their own shelves and seats through the helpers at the end. The
 * constructor gathers the goods into one database, which SampleScene can put in place of the
 * gameplay scene's own catalogue.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenes;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement.Stacking;

namespace Tarnwick.Tests.Laundry.Equipment;

/// <summary>A small catalogue whose items have views, though nothing to look at.</summary>
internal sealed class SampleGoods
{
    public const int ShelfCapacity = 6;

    private static readonly Template Plain = View(_ => new Furniture());
    /// <summary>
    /// Consumables go through View too, so bottles carry a Placeable like the furniture does.
    /// </summary>
    private static readonly Template Bottle = View(_ => new ConsumableView(new(0.25f, 0.3f, 0.2f)));

    public SampleGoods()
    {
        // The template reads Bleach from this instance, which a property initializer could not do,
        // so Rack is made here. It must be set before the next line, which puts it in the
        // database.
        Rack = TestItems.Of(ItemType.RACK, new RackConfig { Prefab = View(root => BuildRack(root, null, null, Bleach)) });
        Database = new([Washer, BetterWasher, Dryer, Powder, Bleach, OtherBleach, Rack, Bench, Register, Coffee]);
    }

    public ItemConfigDatabase Database { get; }
    public ItemConfig Washer { get; } = TestItems.Washer(Plain);
    public ItemConfig BetterWasher { get; } = TestItems.Washer(Plain, level: 2);
    public ItemConfig Dryer { get; } = TestItems.Dryer(Plain);
    public ItemConfig Powder { get; } = TestItems.Consumable(ItemType.POWDER, Bottle, inPack: 4);
    public ItemConfig Bleach { get; } = TestItems.Consumable(ItemType.BLEACH, Bottle);
    /// <summary>
    /// Shares its type with Bleach but is a separate config, so it is not the item that the rack's
    /// top shelf names.
    /// </summary>
    public ItemConfig OtherBleach { get; } = TestItems.Consumable(ItemType.BLEACH, Bottle);
    public ItemConfig Register { get; } = TestItems.Of(ItemType.CASH_REGISTER, new CashRegisterConfig { Prefab = Plain });
    public ItemConfig Coffee { get; } = TestItems.Of(ItemType.LATTE);

    /// <summary>It has three shelves, a metre apart in height. The top one is dedicated to <see cref="Bleach"/>.</summary>
    public ItemConfig Rack { get; }

    /// <summary>It seats two.</summary>
    public ItemConfig Bench { get; } = TestItems.Of(ItemType.WAITING_SPOT, new WaitingSpotConfig
    {
        Prefab = View(root => new WaitingSpot { Points = [AddPoint(root), AddPoint(root)] }),
    });

    /// <summary>The game's own scene under another name, with these goods for its catalogue.</summary>
    public SceneDefinition SampleScene() => new("sample gameplay", root =>
    {
        GameplayScene.Definition.Build(root);
        // The scene's own installer is looked up after the build, inactive objects included, and
        // its configuration is copied with nothing changed but the item database.
        var own = root.GetAllInChildren<GameplayInstaller>(includeInactive: true)[0];
        var replacement = root.AddChild("Sample goods");
        // Takes the same place among the siblings as the installer it stands in for, and is filled
        // from that installer before it is detached.
        replacement.SiblingIndex = own.Owner.SiblingIndex;
        replacement.Add(new GameplayInstaller { Configuration = own.Configuration with { ItemDatabase = Database } });
        own.Detach();
    });

    private static Template View(Func<SceneObject, Item> build) => new("Sample", root =>
    {
        // The Placeable is added before the item component, and the empty callback leaves its
        // setup at the values given here.
        new Placeable(Vector3.One, SurfaceType.Furniture) { Stacks = PlaceableOnTopType.Default }.AddTo(root, _ => { });
        root.Add(build(root));
    });

    private static Point AddPoint(SceneObject parent) => parent.AddChild("Point").Add(new Point(parent));

    /// <summary>
    /// Makes one shelf for each dedication, and its index is its height in metres: null, null,
    /// Bleach gives open shelves at 0 and 1 and a bleach shelf at 2.
    /// </summary>
    private static RackView BuildRack(SceneObject root, params ItemConfig?[] dedications) => new()
    {
        Shelves = [.. dedications.Select((only, level) => AddShelf(root.AddChild("Shelf", new(0f, level, 0f)), only))],
        InteractionPoint = root,
        ContactPoint = root,
        LookAtPoint = root,
    };

    /// <summary>
    /// The grid and collider sit on the shelf object itself, while the point and marker are
    /// children. A null item leaves the shelf without a dedication.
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
