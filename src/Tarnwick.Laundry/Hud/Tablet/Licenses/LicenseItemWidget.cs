using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;

namespace Tarnwick.Laundry.Hud.Tablet.Licenses;

/// <summary>
/// One licence for sale: its seal, number, price, the level it waits for, what it unlocks, and a button to buy it. Only the
/// buy button acts; the other two tell that the licence is owned or not yet to be had.
/// </summary>
public sealed class LicenseItemWidget : Component
{
    /// <summary>So many pictures of what a licence unlocks fit on a row.</summary>
    public const int MostUnlocksShown = 6;

    private readonly SoundEnum _buttonSuccesSound = SoundEnum.INTERNET_SHOP_PURCHASE_SUCCESFUL;
    private readonly SoundEnum _buttonFailSound = SoundEnum.INTERNET_SHOP_PURCHASE_FAILED;

    [Inject] private readonly ILicensesService _licensesService;
    [Inject] private readonly IPurchaseService _purchaseService;
    [Inject] private readonly IPrefabPool _prefabPool;
    [Inject] private readonly IItemConfigWrapper _items;
    private ISoundNode? _sourceNode;
    private SceneObject? _icon;

    /// <summary>Its <c>{0}</c> is the licence's number.</summary>
    public required PhraseLabel TitleLocalize { get; init; }

    /// <summary>Its <c>{level}</c> is the laundry level from which the licence can be bought.</summary>
    public required PhraseLabel NeedsLeveLocalize { get; init; }

    public required SceneObject IconWaypoint { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>The words over the price, which go with it once the licence is owned.</summary>
    public required Label TitleText { get; init; }
    public required ButtonBehavior BuyButton { get; init; }
    public required SceneObject BoughtStateButton { get; init; }
    public required SceneObject DisabledButton { get; init; }

    /// <summary>Where the pictures of the unlocked machines and goods go, made from <see cref="UnlockPrefab"/>.</summary>
    public required SceneObject UnlocksRoot { get; init; }

    public required Template<Image> UnlockPrefab { get; init; }

    public LicenseConfig? LicenseConfig { get; private set; }

    public SceneObject? Icon => _icon;

    public void Init(LicenseConfig licenseConfig, ISoundNode? sourceNode)
    {
        LicenseConfig = licenseConfig;
        ShowUnlocks(licenseConfig);
        UpdateState();
        _sourceNode = sourceNode;
    }

    public void UpdateState()
    {
        if (LicenseConfig is not { } license)
            return;

        TitleLocalize.SetIntValue("0", license.Level);
        PriceText.Text = Figures.Price(license.Price);
        UpdateIcon();

        var bought = _licensesService.IsLicenseBought(license.Level);
        var opened = _licensesService.IsLicenseOpened(license.Level);
        BuyButton.Owner.SetActive(opened && !bought);
        BoughtStateButton.SetActive(opened && bought);
        DisabledButton.SetActive(!opened);
        PriceText.Owner.SetActive(!bought);
        TitleText.Owner.SetActive(!bought);
        NeedsLeveLocalize.SetIntValue("level", license.NeedsLaundryLevel);
    }

    public void UpdateIcon()
    {
        ClearIcon();
        if (LicenseConfig is { } license)
            _icon = _prefabPool.Spawn(license.IconPrefab, IconWaypoint);
    }

    public void ClearIcon()
    {
        if (_icon is null)
            return;

        _prefabPool.Despawn(_icon);
        _icon = null;
    }

    public void BuyLicense()
    {
        // The row turns to its bought state only when the news of the purchase comes round; a second press before then
        // must not pay again.
        if (LicenseConfig is not { } license || _licensesService.IsLicenseBought(license.Level))
            return;

        _purchaseService.TryPurchase(
            new(new(MoneyType.SOFT_MONEY_COIN, license.Price), OperationType.ITEM_BUY),
            () =>
            {
                _licensesService.BuyLicense(license.Level);
                _sourceNode?.Play(_buttonSuccesSound);
            },
            () => _sourceNode?.Play(_buttonFailSound));
    }

    protected override void OnEnabled()
    {
        BuyButton.Init(BuyLicense);
        SignalsHub.AddListener<LicenseBoughtSignal>(OnLicenseBought);
    }

    protected override void OnDisabled()
    {
        BuyButton.Reset();
        SignalsHub.RemoveListener<LicenseBoughtSignal>(OnLicenseBought);
        ClearIcon();
    }

    private void OnLicenseBought(LicenseBoughtSignal signal)
    {
        if (signal.Config == LicenseConfig)
            UpdateState();
    }

    private void ShowUnlocks(LicenseConfig license)
    {
        var machines = license.EquipmentToUnlock.Select(device => _items.GetFirstOrNull(config => config.DataConfig == device));
        var goods = license.ItemsToUnlock
            .Select(_items.GetPlaceholderOrDefault)
            .Where(config => config?.DataConfig is not DeviceConfiguration);
        var shown = machines.Concat(goods).OfType<ItemConfig>().DistinctBy(config => config.ItemView.Icon).Take(MostUnlocksShown);
        foreach (var config in shown)
            _prefabPool.Spawn(UnlockPrefab, UnlocksRoot).Require<Image>().Sprite = config.ItemView.Icon;
    }
}
