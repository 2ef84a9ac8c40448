using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Tablet.Shop;

/// <summary>
/// A page that sells from a catalogue. It sets itself up when first shown, and those that override
/// <see cref="OnOpening"/> hear every opening of the tablet and of the page.
/// </summary>
public abstract class CatalogueTabletContent : TabletContent
{
    [Inject] private readonly Container _container;

    private bool _isSetUp;

    protected virtual bool FollowsOpenings => false;

    protected abstract void SetUp();

    protected virtual void OnOpening(IWindow window)
    {
    }

    /// <summary>A purchase cell for the item, whose goods fly to <paramref name="target"/>.</summary>
    protected ProductInternetUI CreateCell(Template<ProductInternetUI> template, SceneObject parent, ItemConfig config, SceneObject? target)
    {
        var cell = _container.Instantiate(template, parent);
        cell.Init(config, Warehouse, PurchaseService, ItemHandler, SourceNode, WarehouseAnimHandler, target);
        return cell;
    }

    protected static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.ToList())
            child.DestroyNow();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUpOnce();
    }

    protected override void OnShown()
    {
        SetUpOnce();
        base.OnShown();
    }

    protected override void OnDestroyed()
    {
        if (_isSetUp && FollowsOpenings)
        {
            WindowParent?.OnOpenStartedEvent -= OnOpening;
            OnOpenStartedEvent -= OnOpening;
        }

        base.OnDestroyed();
    }

    private void SetUpOnce()
    {
        // Until the tablet has given the page its place there is nothing to follow and no tab to fly to.
        if (_isSetUp || WindowParent is null)
            return;

        _isSetUp = true;
        if (FollowsOpenings)
        {
            WindowParent.OnOpenStartedEvent += OnOpening;
            OnOpenStartedEvent += OnOpening;
        }

        SetUp();
    }
}
