using Tarnwick.Engine.Physics;

namespace Tarnwick.Laundry.Player.Outlines;

/// <summary>Keeps the looked-at object selected for the current mode.</summary>
public interface ISelectableProcessor
{
    void Select(RayHit hit);

    void Deselect();
}
