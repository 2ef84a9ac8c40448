/*
 * Shows and changes the cart count of one item, which is kept in the shared ItemCardData and not
 * here. A click writes a new count to the model, and the model's ValueChanged then redraws the
 * price, the number and the buttons. Every view of the same card data therefore follows a click
 * made in any one of them. Initialize ties the widget to a model, and Release unties it on despawn
 * or before the next model.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Hud.Tablet.Cards;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>
/// How many units of an item are in the cart: a single add button at 0, else minus, the count and plus. It keeps the count
/// within 0 to <see cref="MaxCount"/>.
/// </summary>
public sealed class ItemCardCounterWidget : Component, IItemCardWidgetExtension, IPoolableResource
{
    public const int MaxCount = 99;

    private ItemCardData? _model;

    public required SceneObject AddItemButtonRoot { get; init; }
    public required SceneObject CounterRoot { get; init; }
    public required Label AddedPriceView { get; init; }
    public required PhraseLabel CountLocalize { get; init; }
    public required Button AddButton { get; init; }
    public required Button IncreaseButton { get; init; }
    public required Button DecreaseButton { get; init; }

    public void Initialize(ItemCardData model)
    {
        // Initialize may run again on the same widget; without this, a click would count twice and
        // the old model would still redraw it.
        Release();
        _model = model;
        AddButton.Clicked += IncreaseCount;
        IncreaseButton.Clicked += IncreaseCount;
        DecreaseButton.Clicked += DecreaseCount;
        model.AddedCount.ValueChanged += OnValueChanged;
        // The model may already hold units, so its present count is drawn at once.
        OnValueChanged(this, model.AddedCount.Value);
    }

    public void IncreaseCount() => SetCount(+1);

    public void DecreaseCount() => SetCount(-1);

    public void OnSpawn()
    {
    }

    public void OnDespawn() => Release();

    private void SetCount(int step)
    {
        // At 99 a plus gives 100, clamped back to 99; at 0 a minus gives -1, clamped to 0.
        if (_model is { } model)
            model.AddedCount.Value = Math.Clamp(model.AddedCount.Value + step, 0, MaxCount);
    }

    private void OnValueChanged(object? sender, int value)
    {
        if (_model is not { } model)
            return;

        AddedPriceView.Text = Figures.Price(model.Config.PackPrice * value);
        CountLocalize.SetIntValue("0", value);
        UpdateButtonView(value);
    }

    private void UpdateButtonView(int value)
    {
        AddItemButtonRoot.SetActive(value == 0);
        CounterRoot.SetActive(value != 0);
    }

    private void Release()
    {
        // Must come before _model is cleared, since the handler is removed through it.
        _model?.AddedCount.ValueChanged -= OnValueChanged;
        AddButton.Clicked -= IncreaseCount;
        IncreaseButton.Clicked -= IncreaseCount;
        DecreaseButton.Clicked -= DecreaseCount;
        _model = null;
    }
}
