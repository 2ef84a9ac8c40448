using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Tablet.Cart;

namespace Tarnwick.Laundry.Hud.Tablet.Cards;

/// <summary>A card of one item, made of whichever views its template combines.</summary>
public sealed class ItemCardWidget : Component
{
    private IItemCardWidgetExtension[]? _extensions;

    public ItemCardData? Model { get; private set; }

    public void Initialize(ItemCardData model)
    {
        Model = model;
        _extensions ??= [.. Owner.GetAllInChildren<IItemCardWidgetExtension>(includeInactive: true)];
        foreach (var extension in _extensions)
            extension.Initialize(model);
    }
}
