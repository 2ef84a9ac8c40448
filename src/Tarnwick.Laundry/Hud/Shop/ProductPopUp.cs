/*
 * Shows one device from a shop counter and sells it unit by unit. Construct subscribes
 * ShowInfoDevice to the status handler's preview event; that method fills in the texts, keeps the
 * item and its price in fields, sets the pay button and opens the window. OnClickPay hands the
 * stored price to the purchase service, and two callbacks finish the job: success puts a device in
 * the warehouse and checks the button again, failure only plays a sound. Init has to run before
 * the first preview, since it records the button's normal colour and looks up the tutorial.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Timers;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Warehouse;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Conditions;

namespace Tarnwick.Laundry.Hud.Shop;

/// <summary>
/// What a device on a counter is, and a button that buys one of it straight into the warehouse. It opens when the player
/// reaches for a device and stays open for the next purchase.
/// </summary>
public sealed class ProductPopUp : Window, ISingleWindow
{
    private Color _activityButton;
    private IPurchaseService? _purchaseService;
    private IProductStatusHandler? _productStatus;
    private IItemHandler? _itemHandler;
    private Warehouse? _warehouse;
    private ItemConfig? _shopItem;
    private Transaction? _priceTransaction;
    private ISourceNode<SoundEnum>? _sourceNode;
    private WarehouseAnimHandler? _warehouseAnimHandler;
    private ILocalizationAPI? _localizationAPI;
    private IButtonCondition? buttonCondition;
    private TutorialQuestHandler? _tutorial;

    public required ButtonBehavior BackButton { get; init; }
    public required ButtonBehavior PayButton { get; init; }
    public required Image ImageButton { get; init; }
    public Color NonActivityButton { get; init; } = new(0.62f, 0.64f, 0.66f);
    public required PhraseLabel NameLocalizationText { get; init; }
    public required PhraseLabel TypeLocalizationText { get; init; }
    public required PhraseLabel DescriptionLocalizationText { get; init; }
    public required Label DurationsWash { get; init; }
    public required Label Durability { get; init; }
    public required Label Price { get; init; }
    public required Label PriceForClients { get; init; }
    public required SceneObject WashOptions { get; init; }
    public IReadOnlyList<TypeWashingLabel> TypeWashingLabels { get; init; } = [];
    public required WashMacineTypeContentConfig WashMacineTypeContentConfig { get; init; }
    public required Image Device { get; init; }
    public required Image ImageDevice { get; init; }
    public SoundEnum SuccesfulSound { get; init; } = SoundEnum.OFFLINE_SHOP_PURCHASE_SUCCESFUL;
    public SoundEnum FailSound { get; init; } = SoundEnum.OFFLINE_SHOP_PURCHASE_FAILED;
    public required TranslateTypeItem TranslateTypeItem { get; init; }

    /// <summary>The device on show, or none before the first reach.</summary>
    public ItemConfig? ShopItem => _shopItem;

    public WarehouseAnimHandler? WarehouseAnimHandler => _warehouseAnimHandler;

    /// <summary>The gate in force: one set here, else the tutorial's while it limits purchases.</summary>
    private IButtonCondition? Gate => buttonCondition ?? _tutorial?.ButtonCondition;

    [Inject]
    public void Construct(
        IProductStatusHandler productStatus, IPurchaseService purchaseService, IItemHandler itemHandler, Warehouse warehouse,
        Source<SoundEnum> source, WarehouseAnimHandler warehouseAnimHandler, ILocalizationAPI localizationAPI)
    {
        (_productStatus, _purchaseService, _itemHandler, _warehouse) = (productStatus, purchaseService, itemHandler, warehouse);
        (_warehouseAnimHandler, _localizationAPI) = (warehouseAnimHandler, localizationAPI);
        _productStatus.OnPerformPreviewEvent += ShowInfoDevice;
        _sourceNode = source.GetOrCreateNode(this);
    }

    public override void Init()
    {
        BackButton.Init(Hide);
        PayButton.Init(OnClickPay);
        InitWachingModes();
        // Read before CheckAvaliablyPay first paints the image, because a later reading could pick
        // up NonActivityButton and make it the enabled colour too.
        _activityButton = ImageButton.Color;
        // The tutorial may be switched off at this point, so inactive objects are searched too.
        _tutorial = World.Current.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>(includeInactive: true);
    }

    public void ShowInfoDevice(ItemConfig shopItem)
    {
        // Anything that is not a device is turned away before a field is touched, so an open
        // window keeps its former item and price.
        if (shopItem.DataConfig is not DeviceConfiguration device)
            return;

        _shopItem = shopItem;
        // The same unit transaction is printed in Price below, so the amount shown and the amount
        // charged agree.
        _priceTransaction = shopItem.Product.Transaction;
        NameLocalizationText.Phrase = shopItem.ItemView.ItemNameTerm;
        TypeLocalizationText.Phrase = TranslateTypeItem.GetKey(shopItem.Type);
        DescriptionLocalizationText.Phrase = shopItem.ItemView.Description;
        ImageDevice.Sprite = Device.Sprite = shopItem.ItemView.Icon;

        DurationsWash.Text = $"{Token(TokenEnum.OPERATING_TIME)} {TextAttribute.GetBold($"{device.MaxDuration}{Token(TokenEnum.MIN)}")}";
        Durability.Text = $"{Token(TokenEnum.DURABILITY)} {TextAttribute.GetBold($"{device.MaxDurability}")}";
        PriceForClients.Text =
            $"{Token(TokenEnum.PRICE_FOR_CLIENT)} {TextAttribute.GetBold(Figures.Money(shopItem.Product.RevenueTransaction))}";
        Price.Text = Figures.Money(shopItem.Product.Transaction);

        // Only washing machines list programmes. For other devices the whole group is hidden,
        // whatever state its labels were left in.
        if (device is WashingMachineConfig washer)
        {
            ShowTypesWash(washer.MachineTypes);
            WashOptions.SetActive(true);
        }
        else
        {
            WashOptions.SetActive(false);
        }

        // CheckAvaliablyPay treats a missing gate as a refusal, so when neither source supplies
        // one, a plain check on the purchase service fills in.
        if (Gate is null && _purchaseService is not null)
            buttonCondition = new NormalButtonCondition(_purchaseService);

        CheckAvaliablyPay();
        Show();
    }

    public void ShowTypesWash(IReadOnlyList<WashingMachineType> types)
    {
        foreach (var label in TypeWashingLabels)
            label.Owner.SetActive(types.Contains(label.MachineType));
    }

    public void CheckAvaliablyPay()
    {
        // The button is on only with an item, a gate and that gate's consent; a null in either
        // place makes this false.
        var enable = _shopItem is not null && Gate?.CanActivateButton(_shopItem) == true;
        PayButton.SetInteractive(enable);
        ImageButton.Color = enable ? _activityButton : NonActivityButton;
    }

    /// <summary>One device at its unit price; the pack size is for goods only.</summary>
    public void OnClickPay()
    {
        // Nothing is added or played here, as the outcome arrives through the callbacks. Before
        // the first device is shown there is no price, and the click does nothing.
        if (_priceTransaction is not null)
            _purchaseService?.TryPurchase(new(_priceTransaction, OperationType.ITEM_BUY), OnPurchaseSuccess, OnPurchaceFail);
    }

    public void OnPurchaseSuccess()
    {
        if (_shopItem is not null && _itemHandler is not null)
            _warehouse?.Add(_itemHandler.GetModel(_shopItem.Id));

        // The window stays open, and the purchase may have changed what the gate allows, for
        // example by using up the money for a second device.
        CheckAvaliablyPay();
        PlaySound(SuccesfulSound);
    }

    public void OnPurchaceFail() => PlaySound(FailSound);

    public void PlaySound(SoundEnum sound) => _sourceNode?.Play(sound);

    /// <summary>
    /// Takes precedence over the tutorial's gate. The button keeps its present state until
    /// CheckAvaliablyPay runs again.
    /// </summary>
    public void SetButtonCondition(IButtonCondition condition) => buttonCondition = condition;

    protected override void OnDestroyed()
    {
        // Detaches what Construct attached, or a later preview would call into a destroyed window.
        // The handler is null when Construct has not run.
        if (_productStatus is not null)
            _productStatus.OnPerformPreviewEvent -= ShowInfoDevice;
    }

    private void InitWachingModes()
    {
        // Gives each label the icon of its programme once, so that ShowTypesWash only has to
        // switch objects on and off. A label whose type is not in the config keeps the sprite it
        // had.
        foreach (var content in WashMacineTypeContentConfig.Contents)
        {
            foreach (var label in TypeWashingLabels.Where(label => label.MachineType == content.Type))
                label.Init(content);
        }
    }

    /// <summary>
    /// Without a localization service the captions come out empty and the figures stand alone.
    /// </summary>
    private string Token(TokenEnum token) => _localizationAPI?.GetTranslation(token) ?? "";
}
