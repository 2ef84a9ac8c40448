namespace Tarnwick.Laundry.Player.Outlines;

public interface IOutlinesStorage
{
    /// <summary>None for <see cref="DeviceState.None"/>.</summary>
    OutlineData? Get(DeviceState state);
}
