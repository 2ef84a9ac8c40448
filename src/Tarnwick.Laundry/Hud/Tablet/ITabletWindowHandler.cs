namespace Tarnwick.Laundry.Hud.Tablet;

/// <summary>The body of a plain tablet page, on the page's own object.</summary>
public interface ITabletWindowHandler
{
    void Show();

    void Hide();

    void Initialize();
}
