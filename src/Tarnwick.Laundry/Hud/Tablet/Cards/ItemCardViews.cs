using System.Globalization;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Orders.Checkout;

namespace Tarnwick.Laundry.Hud.Tablet.Cards;

/// <summary>The item's name, picture and unit price. It shows and hides its object with the card's visibility.</summary>
public sealed class ItemCardBaseInfoWidget : Component, IItemCardWidgetExtension, IPoolableResource
{
    private ItemCardData? _model;

    public required PhraseLabel NameLocalize { get; init; }
    public required Image IconView { get; init; }
    public required Label PriceView { get; init; }

    public void Initialize(ItemCardData model)
    {
        Release();
        _model = model;
        var config = model.Config;
        NameLocalize.Phrase = config.ItemView.ItemNameTerm;
        IconView.Sprite = config.ItemView.Icon;
        PriceView.Text = Figures.Price(config.PackPrice);
        model.IsVisible.ValueChanged += OnVisibilityChanged;
    }

    public void OnSpawn()
    {
    }

    public void OnDespawn() => Release();

    private void OnVisibilityChanged(object? sender, bool isVisible) => Owner.SetActive(isVisible);

    private void Release()
    {
        _model?.IsVisible.ValueChanged -= OnVisibilityChanged;
        _model = null;
    }
}

/// <summary>How many units of the item stand on the laundry's shelves, free to take.</summary>
public sealed class ItemCardConsumableInStockWidget : Component, IItemCardWidgetExtension
{
    private ILaundrySessionDataHandler _laundrySessionDataHandler;

    public required PhraseLabel Localize { get; init; }

    [Inject]
    public void Construct(ILaundrySessionDataHandler laundrySessionDataHandler) =>
        _laundrySessionDataHandler = laundrySessionDataHandler;

    public void Initialize(ItemCardData model) => Localize.SetStringValue(
        "0", _laundrySessionDataHandler.GetServiceAmount(model.Config.Type).ToString(CultureInfo.InvariantCulture));
}

/// <summary>How many units come in one pack.</summary>
public sealed class ItemCardCountInStackWidget : Component, IItemCardWidgetExtension
{
    public required PhraseLabel Localize { get; init; }

    public void Initialize(ItemCardData model) =>
        Localize.SetStringValue("0", model.Config.CountInPack.ToString(CultureInfo.InvariantCulture));
}

/// <summary>A device's durability when new.</summary>
public sealed class ItemCardDurabilityWidget : Component, IItemCardWidgetExtension
{
    public required PhraseLabel DurabilityLocalize { get; init; }

    public void Initialize(ItemCardData model)
    {
        if (model.Config.DataConfig is DeviceConfiguration device)
            DurabilityLocalize.SetStringValue("0", device.MaxDurability.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>A device's longest cycle.</summary>
public sealed class ItemCardDurationWidget : Component, IItemCardWidgetExtension
{
    public required PhraseLabel DurationLocalize { get; init; }

    public void Initialize(ItemCardData model)
    {
        if (model.Config.DataConfig is DeviceConfiguration device)
            DurationLocalize.SetStringValue("0", device.MaxDuration.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>One mark of a tips row, lit for a bonus above its percentage.</summary>
public sealed record TipsElement(float TipValue, SceneObject TipView);

/// <summary>A furniture item's tip bonus as a row of marks.</summary>
public sealed class ItemCardTipsWidget : Component, IItemCardWidgetExtension
{
    public required IReadOnlyList<TipsElement> TipsElements { get; init; }

    public void Initialize(ItemCardData model)
    {
        if (model.Config.DataConfig is not FurnitureConfig furniture || TipsElements.Count == 0)
            return;

        foreach (var element in TipsElements)
            element.TipView.SetActive(element.TipValue < furniture.TipBonus * 100f);
    }
}

/// <summary>The programmes of a washing machine. A pooled card keeps what it last showed, so any other item clears the row.</summary>
public sealed class ItemCardWashingMachineStatsWidget : Component, IItemCardWidgetExtension
{
    private IWashingMachinesConfigStorage _contentConfig;

    public required CharacteristicElementGroup CharacteristicElementGroup { get; init; }

    [Inject]
    public void Construct(IWashingMachinesConfigStorage contentConfig) => _contentConfig = contentConfig;

    public void Initialize(ItemCardData model)
    {
        var programmes = model.Config.DataConfig is WashingMachineConfig washer ? washer.MachineTypes : [];
        CharacteristicElementGroup.Init(programmes, _contentConfig.WashingTypeContents);
    }
}
