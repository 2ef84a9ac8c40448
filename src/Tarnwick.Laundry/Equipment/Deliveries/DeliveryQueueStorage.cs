using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>A store of models on their way. Deliveries carry item ids, so nothing is put in it yet.</summary>
public sealed class DeliveryQueueStorage : ItemStorage, IDeliveryQueueStorage, IContainerConstructable;
