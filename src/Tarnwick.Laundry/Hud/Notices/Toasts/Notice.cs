namespace Tarnwick.Laundry.Hud.Notices.Toasts;

/// <summary>What a toast says. Both are phrase keys.</summary>
public readonly record struct Notice(string Title, string Description);
