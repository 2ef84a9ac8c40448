namespace Tarnwick.Laundry.Framework.Lifecycle;

public interface IApplicationQuitHandler
{
    event Action? OnApplicationQuitEvent;

    /// <summary>Cancelled just before the quit event.</summary>
    CancellationTokenSource OnQuitCancelationToken { get; }
}
