using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Laundry.Game.Premises;

/// <summary>The laundry's own places and fixtures.</summary>
public sealed class LaundrySetup : Component, IInitialItemStorage
{
    /// <summary>Where the player begins every day.</summary>
    public required SceneObject PlayerSpawnPoint { get; init; }

    public required SceneObject PointLaundryName { get; init; }

    /// <summary>Where customers and employees walk to on their way in.</summary>
    public required SceneObject PointLaundryEntrance { get; init; }

    public required SignView OpenedSign { get; init; }
    public required Building BuildingSettings { get; init; }
    public IReadOnlyList<PreLoadedItem> PreLoadedItems { get; init; } = [];

    public void Init(SignHandler signHandler) => OpenedSign.Init(signHandler);
}
