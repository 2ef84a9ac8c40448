using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>Something whose pose may be set outright, between these two calls.</summary>
public interface ITeleportable : IComponent
{
    void BeforeTeleportation();
    void AfterTeleportation();
}
