/*
 * Builds the player by asking the spawner for a new instance on each call.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Player.Body.Composition;

public sealed class PlayerBuilder(PlayerSpawner spawner) : ComponentBuilder<Player>
{
    public override Player Construct() => spawner.Spawn();
}
