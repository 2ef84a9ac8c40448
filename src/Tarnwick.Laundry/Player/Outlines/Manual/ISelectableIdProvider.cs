namespace Tarnwick.Laundry.Player.Outlines.Manual;

public interface ISelectableIdProvider
{
    /// <summary>A number that has not been given out before.</summary>
    int Get();
}
