using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Racks;

public sealed class RackModel(int id, Guid guid, List<RackShelfData> shelfs) : ItemModel(id, guid)
{
    public event Action<bool>? OnReserveStatusChangedEvent;

    public bool IsReserved { get; private set; }

    /// <summary>One record for each shelf, shared with the session's storage and with the saved form.</summary>
    public List<RackShelfData> Shelfs { get; } = shelfs;

    public void Reserve(bool isReserve)
    {
        IsReserved = isReserve;
        OnReserveStatusChangedEvent?.Invoke(isReserve);
    }

    public override ItemDTO AsDTO() => new RackDTO(Id, Guid, Shelfs);
}
