namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>Game time stands still while it is open, so another window that closes must not start it again.</summary>
public interface IPausingWindow : IWindow;
