namespace Tarnwick.Laundry.Framework.Windows;

/// <summary>A layer such as the HUD: never stacked, and interactable whenever no other window is open.</summary>
public interface IPermanentWindow : IWindow;
