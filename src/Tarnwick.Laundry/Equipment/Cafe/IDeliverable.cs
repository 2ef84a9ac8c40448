namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>A food object that knows its local box, so a counter place can fit its collider to it.</summary>
public interface IDeliverable
{
    Vector3 BoundSize { get; }

    Vector3 BoundCenter { get; }
}
