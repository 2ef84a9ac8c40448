/*
 * Lets the player pick an amount between one and the total, shows its price, and hands the amount
 * to the opener's callback. Each OpenPopup describes the goods, sets the total, prepares the
 * controls, shows the window and stores the callback. The slider and the two step buttons all
 * change the same chosen count, then refresh the texts and the buttons' limits. The service type
 * left by the last opening decides whether the sale is converted from packs to stock units.
 */
using System.Globalization;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Finances.Trade;

namespace Tarnwick.Laundry.Hud.Tablet.Warehouse;

/// <summary>
/// Where the player chooses how much of something to sell, seeing what it fetches. It sells nothing itself: the chosen amount
/// goes to whoever opened it. Washing powder is sold by the whole pack of <see cref="PowderPack"/> stock units.
/// </summary>
public sealed class ConfirmSaleProductPopUp : Window
{
    /// <summary>
    /// ProductInWarehouse divides by this same constant to price a sale, so both sides must keep
    /// using it. At 0.05 kg a unit, a pack is 1 kg.
    /// </summary>
    public const int PowderPack = 20;
    public const string PriceFormat = Figures.MoneyFormat;

    private ISellService? _sellService;
    private ISoundNode? _soundNode;
    private ISellable? _sellable;
    /// <summary>
    /// In packs for powder, otherwise in pieces; 0 when the row holds a single item.
    /// </summary>
    private int _totalCount;
    /// <summary>
    /// Never below 1, even when the total is 0, which is how a single item is sold as one.
    /// </summary>
    private int _inputCount = 1;
    private ServiceEnum _serviceType = ServiceEnum.NONE;

    public required PhraseLabel NameLocalizationText { get; init; }
    public required PhraseLabel TypeLocalizationText { get; init; }
    public required Label CountProduct { get; init; }
    public required Label CountPrice { get; init; }
    public required SceneObject TextCost { get; init; }
    public required SceneObject NotWholePack { get; init; }
    public required Image IconProduct { get; init; }
    public required ButtonBehavior SaleButton { get; init; }
    public required ButtonBehavior CloseButton { get; init; }
    public required ButtonBehavior AddCountButton { get; init; }
    public required ButtonBehavior SubstractCountButton { get; init; }
    public required Slider SliderCount { get; init; }
    public required SceneObject SliderGroup { get; init; }
    public required TranslateTypeItem TranslateTypeItem { get; init; }
    public IReadOnlyList<PointEnterSoundTrigger> SoundTriggers { get; init; } = [];
    public SoundEnum SoundPressed { get; init; } = SoundEnum.WAREHOUSE_BUTTON_PRESS;

    /// <summary>What the caller is handed on a sale: stock units for powder, else the number chosen.</summary>
    public Action<int>? OnSale { get; private set; }

    public int TotalCount => _totalCount;

    public int InputCount => _inputCount;

    public ServiceAmountProperty ServiceAmountProperty { get; private set; }

    public FoodAmountProperty Food { get; private set; }

    [Inject]
    public void Construct(Source<SoundEnum> source, ISellService sellService)
    {
        _sellService = sellService;
        _soundNode = source.GetSoundNode(this);
        foreach (var trigger in SoundTriggers)
            trigger.SoundNode = _soundNode;

        CloseButton.Init(() => Pressed(Hide));
        AddCountButton.Init(() => Pressed(OnClickAddCount));
        SubstractCountButton.Init(() => Pressed(OnClickSubstractCount));
        SaleButton.Init(() => Pressed(OnClickSale));
        // The buttons and the slider are wired here once, not at each opening, so the handlers
        // read the fields of whichever opening came last.
        SliderCount.ValueChanged += OnChangeValieSlider;
    }

    /// <summary>Placed items: a single one, or a stack of <paramref name="count"/>.</summary>
    public void OpenPopup(ItemConfig itemConfig, int count, Action<int> saling)
    {
        // Must come before SetValueSlider, which prices the goods stored here and relies on the
        // chosen count being back at 1.
        Describe(itemConfig);
        // Clears a POWDER left by an earlier opening; otherwise the sale of one item would be
        // handed over as 20.
        _serviceType = ServiceEnum.NONE;
        _totalCount = count;
        // Needs the total set first, because the slider is shown only for more than one.
        ShowSaleControls(isSellable: true);
        SetValueSlider(count);
        Show();
        OnSale = saling;
    }

    /// <summary>Washing aids in stock. Powder counts in packs here, and less than a pack cannot be sold.</summary>
    public void OpenPopup(ServiceAmountProperty service, Action<int> saling, ItemConfig itemConfig)
    {
        ServiceAmountProperty = service;
        _serviceType = service.ServiceEnum;
        Describe(itemConfig);
        var isPowder = service.ServiceEnum == ServiceEnum.POWDER;
        // Whole division drops the loose units: 45 units give 2 packs with 5 left over, and 15
        // units give 0 packs.
        _totalCount = isPowder ? service.Amount / PowderPack : service.Amount;
        SetValueSlider(_totalCount);
        // Tests the stock units, not the packs: 15 units hide the price and sale button and show
        // the notice instead.
        ShowSaleControls(isSellable: !isPowder || service.Amount >= PowderPack);
        Show();
        OnSale = saling;
    }

    /// <summary>Cafe goods in stock, sold by the piece.</summary>
    public void OpenPopup(FoodAmountProperty food, Action<int> saling, ItemConfig itemConfig)
    {
        Food = food;
        Describe(itemConfig);
        _serviceType = ServiceEnum.NONE;
        _totalCount = food.Amount;
        ShowSaleControls(isSellable: true);
        SetValueSlider(_totalCount);
        Show();
        OnSale = saling;
    }

    /// <summary>
    /// The slider can reach 0 and stop between whole numbers, so 0 becomes 1 and 2.7 becomes 2;
    /// UpdateSlider then moves the handle to that number.
    /// </summary>
    public void OnChangeValieSlider(float value)
    {
        _inputCount = (int)MathF.Max(value, 1f);
        UpdateSlider(_inputCount);
        CheckActiveButtonsChangingValue();
    }

    public void OnClickAddCount()
    {
        // With a total of 0 or 1 the count is already at its limit and stays at 1.
        if (_inputCount >= _totalCount)
            return;

        _inputCount++;
        UpdateSlider(_inputCount);
        CheckActiveButtonsChangingValue();
    }

    public void OnClickSubstractCount()
    {
        if (_inputCount <= 1)
            return;

        _inputCount--;
        UpdateSlider(_inputCount);
        CheckActiveButtonsChangingValue();
    }

    public void OnClickSale()
    {
        // Turns packs back into stock units, so 2 packs are handed over as 40. The callback runs
        // before the window hides.
        OnSale?.Invoke(_serviceType == ServiceEnum.POWDER ? _inputCount * PowderPack : _inputCount);
        Hide();
    }

    private void Describe(ItemConfig config)
    {
        _sellable = config.Product;
        NameLocalizationText.Phrase = config.ItemView.ItemNameTerm;
        TypeLocalizationText.Phrase = TranslateTypeItem.GetKey(config.Type);
        IconProduct.Sprite = config.ItemView.Icon;
        _inputCount = 1;
    }

    private void ShowSaleControls(bool isSellable)
    {
        SliderGroup.SetActive(isSellable && _totalCount > 1);
        SaleButton.SetActive(isSellable);
        CountPrice.Owner.SetActive(isSellable);
        TextCost.SetActive(isSellable);
        NotWholePack.SetActive(!isSellable);
    }

    /// <summary>
    /// Expects the chosen count to be 1 already, since it draws 1 without setting the field. The
    /// maximum is kept at 1 or more, so a total of 0 still leaves the slider a range.
    /// </summary>
    private void SetValueSlider(int count)
    {
        SliderCount.MinValue = 0f;
        SliderCount.MaxValue = Math.Max(count, 1);
        UpdateSlider(1);
        CheckActiveButtonsChangingValue();
    }

    private void UpdateSlider(int count)
    {
        // Set silently because this also runs from the slider's own ValueChanged handler.
        SliderCount.SetSilently(count);
        CountProduct.Text = count.ToString(CultureInfo.InvariantCulture);
        if (_sellable is { } sellable && _sellService is { } sellService)
            CountPrice.Text = sellService.GetSellPrice(sellable, count, PriceFormat);
    }

    /// <summary>
    /// Hides the button that would pass a limit: with a total of 3, only adding shows at 1, both
    /// show at 2, and only subtracting shows at 3.
    /// </summary>
    private void CheckActiveButtonsChangingValue()
    {
        SubstractCountButton.SetActive(_inputCount > 1);
        AddCountButton.SetActive(_inputCount < _totalCount);
    }

    /// <summary>
    /// The action comes first, so the sound follows the sale or the closing it belongs to.
    /// </summary>
    private void Pressed(Action action)
    {
        action();
        _soundNode?.Play(SoundPressed);
    }
}
