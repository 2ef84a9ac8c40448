using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Tablet;

/// <summary>A row of tabs, of which at most one is open.</summary>
public sealed class TabGroup(IReadOnlyList<TabTablet> tabTablets) : Component
{
    public void Init()
    {
        foreach (var tab in tabTablets)
            tab.Init(this);
    }

    public void SetFocus(TabTablet focused)
    {
        foreach (var tab in tabTablets)
            tab.OnUnFocused();
        focused.OnFocused();
    }

    public void SetActiveMainTab()
    {
        if (tabTablets is [var first, ..])
            SetFocus(first);
    }
}
