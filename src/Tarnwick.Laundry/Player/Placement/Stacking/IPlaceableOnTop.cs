using Tarnwick.Laundry.Foundations.Components;

namespace Tarnwick.Laundry.Player.Placement.Stacking;

public enum PlaceableOnTopType
{
    Default = 0,
    Box = 1,
}

/// <summary>Something that one other of its kind can stand on. A stack is never more than two high.</summary>
public interface IPlaceableOnTop : ITransformable
{
    PlaceableOnTopType InteractionType { get; }
    bool HasChild { get; }
    bool HasParent { get; }
    Guid Guid { get; }

    /// <summary>What stands on it.</summary>
    IPlaceableOnTop? Child { get; }

    /// <summary>What it stands on or, while it is carried, what it was taken from.</summary>
    IPlaceableOnTop? Parent { get; }

    /// <summary>The point that an object on top stands at.</summary>
    Vector3 TopBound { get; }

    void Link(IPlaceableOnTop placeable);

    void Unlink(IPlaceableOnTop placeable);

    void SetParent(IPlaceableOnTop? placeable);
}
