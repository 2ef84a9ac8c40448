/*
 * Gathers the scene's tuning in one record, which GameplayInstaller binds under each of its seven
 * interfaces, so that readers share a single instance. The required members must be set where the
 * record is created. Only the washing duration and the initial game mode fall back on a default.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Orders.Generation;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Game.Composition;

/// <summary>What the whole gameplay scene is tuned by. Each reader asks only for the interface that concerns it.</summary>
public sealed record GameplayConfiguration
    : IPlayerConfig, IGameModeConfig, IRaycastConfig, IDeviceConfig, INPCConfig, IOrderConfig, ITrashConfig
{
    /// <summary>
    /// Spelled out from Player.Body because inside Tarnwick.Laundry the bare name Player means the
    /// namespace, not the class.
    /// </summary>
    public required Template<Player.Body.Composition.Player> PlayerPrefab { get; init; }
    public required ToolAnimationKit ToolAnimationKit { get; init; }
    public required RaycastConfig FirstPersonRaycast { get; init; }
    public required RaycastConfig ShortFirstPersonRaycast { get; init; }
    public required RaycastConfig BuildingSystemRaycast { get; init; }
    public required ItemConfigDatabase ItemDatabase { get; init; }
    public required IReadOnlyList<OrderGenerationConfig> OrderGenerationConfigs { get; init; }
    public required NPCConfig Config { get; init; }
    public required TrashConfig TrashConfig { get; init; }
    public float FirstLevelWashingDuration { get; init; } = 5f;
    public GameModeType InitialGameMode { get; init; } = GameModeType.BUILDING;
    public required GameModeContentConfig GameModeContent { get; init; }
}
