using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Game.Composition;

public interface IPlayerConfig
{
    Template<Player.Body.Composition.Player> PlayerPrefab { get; }
}
