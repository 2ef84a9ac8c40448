namespace Tarnwick.Laundry.Orders;

/// <summary>Counts the customers served and turned away since the scene began. The counts are not saved.</summary>
public sealed class ClientAccounting
{
    public ClientAccounting(IOrderProcessor orderProcessor) => orderProcessor.OnOrderStatusChangedEvent += OnOrderStatusChanged;

    /// <summary>Carries the total, after every change of any order's status.</summary>
    public event Action<int>? OnChangeCountClients;

    public int CountPositiveClients { get; private set; }
    public int CountNegativeClients { get; private set; }
    public int TotalClient => CountPositiveClients + CountNegativeClients;

    private void OnOrderStatusChanged(IOrder order, OrderStatus status)
    {
        if (status.IsConfirmed())
            CountPositiveClients++;
        else if (status == OrderStatus.REJECTED)
            CountNegativeClients++;

        OnChangeCountClients?.Invoke(TotalClient);
    }
}
