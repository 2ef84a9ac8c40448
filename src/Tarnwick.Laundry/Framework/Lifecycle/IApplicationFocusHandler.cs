namespace Tarnwick.Laundry.Framework.Lifecycle;

public interface IApplicationFocusHandler
{
    event Action<bool>? OnApplicationFocusChangedEvent;

    /// <summary>The last change that was reported; false until there has been one.</summary>
    bool IsFocused { get; }
}
