/*
 * Payloads for SignalsHub about clients: a starting quantity, a switch for spawning, and the
 * objects of clients spawned or despawned.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Signals;

public readonly record struct SpawnStartingPackOfClientsSignal(int Quantity);

public readonly record struct SetClientsSpawnEnablesSignal(bool IsEnabled);

public readonly record struct NPCClientSpawnedSignal(SceneObject SceneObject);

public readonly record struct NPCClientDespawnedSignal(SceneObject SceneObject);
