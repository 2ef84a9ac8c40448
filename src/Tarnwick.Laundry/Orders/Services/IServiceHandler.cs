using Tarnwick.Laundry.Equipment.Consumables;

namespace Tarnwick.Laundry.Orders.Services;

/// <summary>Which services the laundry offers, how many of each are at hand, and the warehouse's stock of consumables.</summary>
public interface IServiceHandler
{
    event Action<ServiceEnum, int>? OnAddService;

    event Action<ServiceEnum, int>? OnRemoveService;

    /// <summary>Stocks the warehouse. A service that a machine performs is never stocked.</summary>
    void Add(ServiceEnum service, int amount);

    void Remove(ServiceEnum service, int amount);

    /// <summary>What a customer could have now of each offered service: free machines, or goods on the racks.</summary>
    List<ServiceAmountProperty> GetUnlockedAll(HashSet<ServiceEnum>? excluded = null);

    /// <summary>The services that are both unlocked by rank and licensed.</summary>
    HashSet<ServiceEnum> GetAvailableServices();

    /// <summary>The warehouse's stock.</summary>
    IReadOnlyCollection<ServiceAmountProperty> GetAll();
}
