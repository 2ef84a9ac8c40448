using Tarnwick.Content.Actors;
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Game.Composition;

namespace Tarnwick.Content.Scenes.Gameplay;

internal static class GameplayTuning
{
    public static GameplayConfiguration Configuration { get; } = new()
    {
        PlayerPrefab = PlayerBody.Template,
        ItemDatabase = Catalogue.Database,
        Config = new() { StopSpawningTime = WorkingDay.Hours.ClientsEndTime },
    };
}
