using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>Something whose pose may be set outright, between these two calls.</summary>
public interface ITeleportable : ITransformable
{
    void BeforeTeleportation();
    void AfterTeleportation();
}
