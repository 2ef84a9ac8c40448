/*
 * Keeps one entry per service, in the order in which services were first added. Adding to a known
 * service combines the amounts in its existing entry, and amounts of zero or less are ignored both
 * ways.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Storage;

namespace Tarnwick.Laundry.Orders.Services;

public sealed class ServiceStorage
    : IStorage<ServiceAmountProperty>,
        IReadOnlyStorage<ServiceAmountProperty>,
        IGettableStorage<ServiceAmountProperty?, ServiceEnum>
{
    private readonly OrderedDictionary<ServiceEnum, ServiceAmountProperty> _serviceProperties = [];

    public int Count => _serviceProperties.Count;

    public ServiceAmountProperty? Get(ServiceEnum filter) =>
        _serviceProperties.TryGetValue(filter, out var stored) ? stored : null;

    /// <summary>
    /// A copy, so callers can go through it while the stock changes.
    /// </summary>
    public IReadOnlyCollection<ServiceAmountProperty> GetAll() => [.. _serviceProperties.Values];

    public void Add(ServiceAmountProperty value)
    {
        if (value.Amount > 0)
            _serviceProperties[value.ServiceEnum] = Get(value.ServiceEnum) is { } stored ? stored + value : value;
    }

    /// <summary>
    /// A service never added is ignored. The entry stays even when nothing is left, so Count tells
    /// services, not units.
    /// </summary>
    public void Remove(ServiceAmountProperty value)
    {
        if (value.Amount > 0 && Get(value.ServiceEnum) is { } stored)
            _serviceProperties[value.ServiceEnum] = stored - value;
    }
}
