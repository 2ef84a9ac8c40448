using System.ComponentModel.DataAnnotations;
using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves.Json;

namespace Tarnwick.Laundry.Equipment.Racks;

/// <summary>The stock of one shelf.</summary>
public sealed class RackShelfData
{
    private bool _isUnreadable;

    /// <summary>The config id of the only item that the shelf accepts.</summary>
    [Range(0, int.MaxValue)]
    public int? SpecificItemId { get; set; }

    public ItemType ItemType { get; set; }

    [Range(0, int.MaxValue)]
    public int Amount { get; set; }

    /// <summary>Promised to customers who are on their way.</summary>
    [Range(0, int.MaxValue)]
    public int ReservedAmount { get; set; }

    public int AvailableAmount => Amount - ReservedAmount;

    public void Reset() => (ItemType, Amount, ReservedAmount) = (ItemType.NONE, 0, 0);

    public RackShelfData Copy() => (RackShelfData)MemberwiseClone();

    // A shelf is known by its place on the rack, so one whose stock cannot be read stays, empty, rather than let the next
    // shelf's stock slide onto it.
    [OnError]
    internal void OnUnreadable(StreamingContext context, ErrorContext error)
    {
        if (Salvage.Of(context) is not { } salvage || error.Handled)
            return;

        salvage.Note(error);
        (_isUnreadable, error.Handled) = (true, true);
    }

    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if (_isUnreadable)
            Reset();
    }
}
