using Tarnwick.Content.Actors;
using Tarnwick.Content.Balance;
using Tarnwick.Laundry.Game.Composition;

namespace Tarnwick.Content.Scenes.Gameplay;

internal static class GameplayTuning
{
    public static GameplayConfiguration Configuration { get; } = new()
    {
        PlayerPrefab = PlayerBody.Template,
        Config = new() { StopSpawningTime = WorkingDay.Hours.ClientsEndTime },
    };
}
