namespace Tarnwick.Laundry.Equipment.Boxes.Carrying;

/// <summary>Names the box that the player carries, for rules that need empty hands.</summary>
public sealed class BoxTransferHandler
{
    public ITransferable? ActiveTransferable { get; private set; }

    public void GrabTransferable(ITransferable transferable)
    {
        ActiveTransferable = transferable;
        transferable.PickUp();
    }

    /// <summary>Takes note of a box that is already in hand.</summary>
    public void Hold(ITransferable transferable) => ActiveTransferable = transferable;

    public bool IsEmpty() => ActiveTransferable is null;

    public void PlaceBox() => ActiveTransferable = null;

    public void ClearTransferable() => ActiveTransferable = null;
}
