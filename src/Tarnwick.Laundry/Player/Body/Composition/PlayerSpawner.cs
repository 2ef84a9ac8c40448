/*
 * Instantiates the player template through the DiObject, making a new player on each call to
 * Spawn.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Player.Body.Composition;

public sealed class PlayerSpawner(DiObject instantiator, Template<Player> playerPrefab)
{
    public Player Spawn() => instantiator.Instantiate(playerPrefab);
}
