/*
 * Follows the shop's preview event and shows the name, icon and pack price of the item it carries.
 * Preview compares each item with the last one in _product to decide whether the pane opens,
 * closes or only changes its contents.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Equipment.Shops;
using Tarnwick.Laundry.Framework.Localisation;

namespace Tarnwick.Laundry.Hud.Status;

/// <summary>The name and the price of the shop item that the player is looking at.</summary>
public sealed class DisplayProductStatus : StatusPane
{
    [Inject] private readonly ILocalizationAPI _localization;
    private ItemConfig? _product;

    public required Label NameProduct { get; init; }

    public required Label PriceProduct { get; init; }

    public required Image IconProduct { get; init; }

    public required TranslateTypeItem TranslateTypeItem { get; init; }

    public void Init(IProductStatusHandler statusHandler) => statusHandler.OnStartPreviewEvent += Preview;

    /// <summary>From one product to the next the pane stays up; with none it goes away.</summary>
    public void Preview(ItemConfig? product)
    {
        Log.Info($"Product is null = {product is null}");
        // Repeated events for the same item, or for none, end here and leave the pane undisturbed.
        if (product == _product)
            return;

        if (product is null)
        {
            Log.Info($"Hide {true} && {true}");
            Conceal();
        }
        else
        {
            // Reveal hides the pane before opening it, so calling it between two products would
            // make the pane blink.
            if (_product is null)
            {
                Log.Info($"Show {true} && {true}");
                Reveal();
            }

            Refresh(product);
        }

        // Stored last, because the checks above need the previous product.
        _product = product;
    }

    private void Refresh(ItemConfig product)
    {
        NameProduct.Text = BuildText(product);
        // The counter sells whole packs, so a unit price of 5 and a pack of 12 show as 60.
        PriceProduct.Text = Figures.Money(product.Product.Transaction * product.CountInPack);
        IconProduct.Sprite = product.ItemView.Icon;
    }

    private string BuildText(ItemConfig config)
    {
        var name = $"<b>{_localization.GetTranslation(config.ItemView.ItemName)}</b>";
        // These three device types get their type on a line above the name; other items show the
        // name alone.
        return config.Type is ItemType.WASHING_MACHINE or ItemType.DRYER or ItemType.IRONING_BOARD
            ? $"{_localization.GetTranslation(TranslateTypeItem.GetKey(config.Type))}\n{name}"
            : name;
    }
}
