using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Tablet.Pagination;

/// <summary>Marks a page of the tablet's segmented windows.</summary>
public interface IPaginationPage;

/// <summary>A page of a segmented window, switched by one segment of a <see cref="PaginationWidget"/>.</summary>
public abstract class PaginationPageBase : Component, IPaginationPage
{
    public virtual void Initialize()
    {
    }

    public virtual void Activate()
    {
    }

    public virtual void Deactivate()
    {
    }

    public virtual void UpdateView()
    {
    }
}
