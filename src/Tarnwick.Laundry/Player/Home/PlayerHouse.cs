/*
 * Swaps two sets of scene objects as the player goes in or out of the house. Init builds the
 * equipment parent and wires both doors, and from then on each door's OnInteract ends in
 * SetOccupied. Init switches nothing itself, so the scene keeps its authored state until a door is
 * first used.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Body;

namespace Tarnwick.Laundry.Player.Home;

/// <summary>A house whose inside, furniture and all, exists only while the player is in it.</summary>
public sealed class PlayerHouse : Component
{
    public required IReadOnlyList<SceneObject> HiddingBuildings { get; init; }
    public required IReadOnlyList<SceneObject> ShowingBuildings { get; init; }
    public required SceneObject EnterPoint { get; init; }
    public required SceneObject ExitPoint { get; init; }
    public required DoorHousePlayer ForEnter { get; init; }
    public required DoorHousePlayer ForExit { get; init; }
    public required IReadOnlyList<BoundedArea> BoundedAreas { get; init; }

    public bool IsThereSomeone { get; private set; }
    public EquipmentParent EquipmentParent { get; private set; }

    /// <summary>
    /// Call it once: a second call would replace EquipmentParent and add another handler to each
    /// door.
    /// </summary>
    public void Init(TeleportHandler teleportHandler, IItemProducer itemProducer)
    {
        EquipmentParent = new(itemProducer, BoundedAreas);
        ForEnter.Init(teleportHandler, EnterPoint);
        ForExit.Init(teleportHandler, ExitPoint);
        ForEnter.OnInteract += () => SetOccupied(true);
        ForExit.OnInteract += () => SetOccupied(false);
    }

    private void SetOccupied(bool isOccupied)
    {
        foreach (var outside in HiddingBuildings)
            outside.SetActive(!isOccupied);
        // Children is read at each switch, so equipment added after Init is shown and hidden with
        // the fixed interior.
        foreach (var inside in ShowingBuildings.Concat(EquipmentParent.Children))
            inside.SetActive(isOccupied);
        IsThereSomeone = isOccupied;
    }
}
