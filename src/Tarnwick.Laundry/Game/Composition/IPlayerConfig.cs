/*
 * Narrows the gameplay configuration to the player's template and tool animations.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Game.Composition;

public interface IPlayerConfig
{
    Template<Player.Body.Composition.Player> PlayerPrefab { get; }

    ToolAnimationKit ToolAnimationKit { get; }
}
