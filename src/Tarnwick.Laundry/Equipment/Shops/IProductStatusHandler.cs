namespace Tarnwick.Laundry.Equipment.Shops;

/// <summary>All the shop counters as one, for the screens that follow them.</summary>
public interface IProductStatusHandler : IShopEventHandler;
