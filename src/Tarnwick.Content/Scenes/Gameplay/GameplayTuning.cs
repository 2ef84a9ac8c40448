/*
 * Gathers the settings of the game's systems into one configuration object, from the tables and
 * prefabs defined elsewhere in the content. It holds little of its own beyond reaches, layer masks
 * and the litter's limits.
 */
using Tarnwick.Content.Actors;
using Tarnwick.Content.Actors.Employees;
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Models.Litter;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Player.OlderModes.Switching;

namespace Tarnwick.Content.Scenes.Gameplay;

internal static class GameplayTuning
{
    /// <summary>
    /// Built once, when the class is first used, and the same instance is handed out each time.
    /// Hiring stops by the same WorkingDay.Hours that drive the daylight. All three rays start from
    /// Layers.Seen, so a layer added there reaches them all, the building ray included.
    /// </summary>
    public static GameplayConfiguration Configuration { get; } = new()
    {
        PlayerPrefab = PlayerBody.Template,
        ToolAnimationKit = Configs.Tools,
        FirstPersonRaycast = new(Distance: 3f, Layers.Seen),
        ShortFirstPersonRaycast = new(Distance: 2f, Layers.Seen),

        // A passer-by must not make what is carried jump.
        BuildingSystemRaycast = new(Distance: 4.5f, Layers.Seen & ~LayerMask.Of(Layers.People, Layers.Traffic)),
        ItemDatabase = Catalogue.Database,
        OrderGenerationConfigs = OrderTables.All,
        Config = new() { StopSpawningTime = WorkingDay.Hours.ClientsEndTime, Prefabs = StaffJobs.Prefabs, Behaviours = StaffJobs.All },
        GameModeContent = new(
        [
            new(GameModeType.BUILDING, "Selector/hands", Icon.Hand),
            new(GameModeType.REPAIRING, "Controls/wrench", Icon.Wrench),
            new(GameModeType.COIN_COLLECT, "Controls/cashCleaner", Icon.Coins),
        ]),
        TrashConfig = new()
        {
            Prefabs = LitterPieces.All,
            MaxAmount = 8,
            SpawnFrequency = 25f,
            OverlapConfig = new(Radius: 0.35f, LayerMask.Of(Layers.Walls, Layers.Items, Layers.Interactables, Layers.Doors)),
            AddExperienceForCleaning = 2,
        },
    };
}
