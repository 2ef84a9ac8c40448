namespace Tarnwick.Laundry.Hud.Tablet;

/// <summary>A page built into the tablet's own template, and the tab that opens it.</summary>
public sealed record FixedTab(TabletContent Page, ButtonTablet Tab);
