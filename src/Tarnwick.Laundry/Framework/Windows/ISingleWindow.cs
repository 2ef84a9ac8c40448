namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>While it is on top, <see cref="IViewportHandler.CanBeShown"/> refuses every window.</summary>
public interface ISingleWindow : IWindow;
