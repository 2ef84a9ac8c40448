using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Furnishings.Waiting;

/// <summary>A seat or a bench. It is reserved, and cannot be moved, while any of its points is taken.</summary>
public sealed class WaitingSpot : Item, IWaitingSpot
{
    private bool _isReserved;

    public event Action<bool>? OnReservedChanged;

    public required IReadOnlyList<Point> Points { get; init; }

    public override bool IsBusy => _isReserved;

    public void Reserve(bool isReserved)
    {
        _isReserved = isReserved;
        OnReservedChanged?.Invoke(isReserved);
    }
}
