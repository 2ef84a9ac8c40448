namespace Tarnwick.Laundry.Framework.Saves.Snapshots;

public interface ISnapshotFilter
{
    /// <summary>Whether a new snapshot may join those that the handler holds.</summary>
    bool IsValid(Snapshot snapshot, ISnapshotHandler handler);
}
