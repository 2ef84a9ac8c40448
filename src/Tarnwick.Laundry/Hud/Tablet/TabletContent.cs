/*
 * Gives tablet pages their services, their link to the tablet and tab, and the hand-over to an
 * optional body on the same object. Construct fills the services; the tablet then calls the Init
 * with arguments, which stores the links and finds the body, before the plain Init of the window.
 * From then on Show and Hide keep the tab's mark in step with the page, while OnShown and Hide
 * pass the change on to the body.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tablet;

/// <summary>
/// A page of the tablet. The tablet builds, hides and initialises it; nothing else opens it. A page whose object also carries
/// an <see cref="ITabletWindowHandler"/> hands its showing to that body.
/// </summary>
public abstract class TabletContent : Window
{
    /// <summary>
    /// Null until Init has run, and afterwards too on a page without a body; the calls to it are
    /// conditional for that reason.
    /// </summary>
    private ITabletWindowHandler? _tabletWindowHandler;

    /// <summary>The icon of the page's tab.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>The caption of the page's tab.</summary>
    public required Phrase NameTerm { get; init; }

    /// <summary>
    /// Null until Init, so showing or hiding a page before then marks no tab.
    /// </summary>
    public ButtonTablet? ButtonTab { get; private set; }

    public IViewportHandler ViewportHandler { get; private set; }

    public ITabletWindowHandler? TabletWindowHandler => _tabletWindowHandler;

    protected IPurchaseService PurchaseService { get; private set; }
    protected ISellService SellService { get; private set; }
    protected IItemHandler ItemHandler { get; private set; }
    protected IItemConfigWrapper Wrapper { get; private set; }
    /// <summary>
    /// The longer name is needed because plain Warehouse would mean the namespace
    /// Tarnwick.Laundry.Hud.Tablet.Warehouse here.
    /// </summary>
    protected Equipment.Storage.Warehouse Warehouse { get; private set; }
    protected EquipmentBuilder EquipmentBuilder { get; private set; }
    protected IServiceHandler ServiceHandler { get; private set; }
    protected WarehouseAnimHandler WarehouseAnimHandler { get; private set; }
    protected ILocalizationAPI LocalizationAPI { get; private set; }
    protected RankWrapper RankWrapper { get; private set; }
    protected DayWrapper DayWrapper { get; private set; }
    protected ILocalWalletHandler LocalWalletHandler { get; private set; }
    protected EmployeeRecruitProcessor EmployeeRecruitProcessor { get; private set; }
    protected RoomExpandingHandler RoomExpandingHandler { get; private set; }

    /// <summary>The tablet.</summary>
    protected Window? WindowParent { get; private set; }

    /// <summary>The tablet's sound node.</summary>
    protected ISoundNode? SourceNode { get; private set; }

    /// <summary>
    /// The service properties are declared non-null but hold nothing until this has run, so a
    /// derived page must not read them in its constructor or initialisers.
    /// </summary>
    [Inject]
    public void Construct(
        IPurchaseService purchaseService, ISellService sellService, IItemHandler itemHandler, IItemConfigWrapper wrapper,
        Equipment.Storage.Warehouse warehouse, EquipmentBuilder equipmentBuilder, IServiceHandler serviceHandler,
        WarehouseAnimHandler warehouseAnimHandler, ILocalizationAPI localizationAPI, RankWrapper rankWrapper,
        DayWrapper dayWrapper, ILocalWalletHandler localWalletHandler, EmployeeRecruitProcessor employeeRecruitProcessor,
        RoomExpandingHandler roomExpandingHandler, IViewportHandler viewportHandler)
    {
        (PurchaseService, SellService, ItemHandler, Wrapper) = (purchaseService, sellService, itemHandler, wrapper);
        (Warehouse, EquipmentBuilder, ServiceHandler) = (warehouse, equipmentBuilder, serviceHandler);
        (WarehouseAnimHandler, LocalizationAPI, RankWrapper) = (warehouseAnimHandler, localizationAPI, rankWrapper);
        (DayWrapper, LocalWalletHandler, RoomExpandingHandler) = (dayWrapper, localWalletHandler, roomExpandingHandler);
        EmployeeRecruitProcessor = employeeRecruitProcessor;
        ViewportHandler = viewportHandler;
    }

    /// <summary>
    /// An override must call the base version, or the page loses its tab, parent and sound node,
    /// and its body is neither found nor initialised.
    /// </summary>
    public virtual void Init(Window parent, ButtonTablet pointButtonTab, ISoundNode? sourceNode)
    {
        (WindowParent, ButtonTab, SourceNode) = (parent, pointButtonTab, sourceNode);
        _tabletWindowHandler = Owner.Get<ITabletWindowHandler>();
        _tabletWindowHandler?.Initialize();
    }

    /// <summary>
    /// The tablet's first opening uses ShowImmediate instead and marks the tab itself.
    /// </summary>
    public override void Show()
    {
        base.Show();
        ButtonTab?.Selecting(true);
    }

    /// <summary>
    /// The tablet's page switch uses HideImmediate and clears the old tab's mark itself, so a
    /// change made here may need a counterpart there.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        ButtonTab?.Selecting(false);
        _tabletWindowHandler?.Hide();
    }

    /// <summary>
    /// The body is shown from this hook and not from Show, so an override that leaves out the base
    /// call keeps the body from being told.
    /// </summary>
    protected override void OnShown() => _tabletWindowHandler?.Show();
}

/// <summary>A page that is only its body.</summary>
public sealed class PlainTabletContent : TabletContent;
