using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Game.Premises;

/// <summary>Where people come from and go to on the street.</summary>
public sealed class EnvironmentSetup : Component
{
    public required IReadOnlyList<SceneObject> ClientSpawnPoints { get; init; }
    public required IReadOnlyList<SceneObject> ClientDespawnPoints { get; init; }

    /// <summary>Where the day's first customers and the employees appear.</summary>
    public required SceneObject FirstClientSpawnPoint { get; init; }
}
