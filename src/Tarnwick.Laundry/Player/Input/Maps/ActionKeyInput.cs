/*
 * Gathers the action maps of the modes into one set. The constructor includes each map once and
 * keeps it in a read-only property, and a strategy's PickMap then returns the map for its context.
 * A new map has to be passed to Include as well as given a property.
 */
using Tarnwick.Engine.Input.Actions;

namespace Tarnwick.Laundry.Player.Input.Maps;

public sealed class ActionKeyInput : ActionSet
{
    public ActionKeyInput()
        : base("ActionKeyInput")
    {
        BuildingSystem = Include(new BuildingSystemActions());
        RepairMode = Include(new RepairModeActions());
        PowderMode = Include(new PowderModeActions());
        CleaningMode = Include(new CleaningModeActions());
        MoneyCollectMode = Include(new MoneyCollectModeActions());
        // A plain map without actions or a receiver interface, enough for the viewport strategy to
        // have something to pick.
        Viewport = Include(new ActionMap("Viewport"));
        Gameplay = Include(new GameplayActions());
        System = Include(new SystemActions());
        EquipmentMode = Include(new EquipmentModeActions());
        PaintingMode = Include(new PaintingModeActions());
    }

    public BuildingSystemActions BuildingSystem { get; }
    public RepairModeActions RepairMode { get; }
    public PowderModeActions PowderMode { get; }
    public CleaningModeActions CleaningMode { get; }
    public MoneyCollectModeActions MoneyCollectMode { get; }
    public ActionMap Viewport { get; }
    public GameplayActions Gameplay { get; }
    public SystemActions System { get; }
    public EquipmentModeActions EquipmentMode { get; }
    public PaintingModeActions PaintingMode { get; }
}
