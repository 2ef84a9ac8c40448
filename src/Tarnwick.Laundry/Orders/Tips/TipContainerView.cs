using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Hud.Status;

namespace Tarnwick.Laundry.Orders.Tips;

/// <summary>
/// The tip jar on a register. It holds nothing of its own: it shows and passes on the register's model, which is saved
/// with the register, and the player takes what it holds into the wallet.
/// </summary>
public sealed class TipContainerView : Component, IMoneyStorable, ILogger<Operation>
{
    private TipsHandler? _handler;
    private IMoneyStorable? _storable;

    /// <summary>Carries each amount put in or taken out, for a pop-up counter.</summary>
    public event Action<Operation>? OnLoggedEvent;

    public event Action? OnAddCashEvent;

    public event Action? OnRemoveCashEvent;

    /// <summary>Where whoever takes the tips stands, in front of the jar.</summary>
    public required SceneObject InteractionPoint { get; init; }

    /// <summary>The label above the jar, showing what it holds.</summary>
    public Label? ValueAmountLabel { get; init; }

    /// <summary>The coins inside the jar, shown only while it holds tips.</summary>
    public SceneObject? Coins { get; init; }

    /// <summary>Pops up each amount put in or taken out, beside the label.</summary>
    public WalletCounterPreview? CounterPreview { get; init; }

    /// <summary>Played when tips are put in.</summary>
    public Feedback? AnimAdd { get; init; }

    /// <summary>Played when the player takes the tips.</summary>
    public Feedback? AnimPanch { get; init; }

    public bool HasMoney => _storable?.HasMoney ?? false;

    [Inject]
    public void Construct(TipsHandler handler)
    {
        _handler = handler;
        CounterPreview?.Init(this);
    }

    /// <summary>
    /// Shows the register's model, once the register has been set up with it, and follows its every change: tips may be put
    /// into the model past the jar, and a pooled register may be set up again with another model.
    /// </summary>
    public void Init(IMoneyStorable storable)
    {
        Unfollow();
        _storable = storable;
        if (storable is CashRegisterItemModel model)
            model.OnTipsChanged += Refresh;
        Refresh();
    }

    public bool CanBeInteracted() => HasMoney;

    public void Store(Transaction money)
    {
        Storable.Store(money);
        OnLoggedEvent?.Invoke(new(money, OperationType.INCOME));
        AnimAdd?.Do();
        OnAddCashEvent?.Invoke();
        Refresh();
    }

    /// <summary>The player takes the tips.</summary>
    public void Interact()
    {
        AnimPanch?.Do();
        OnLoggedEvent?.Invoke(new(Storable.Get(), OperationType.ITEM_BUY));
        OnRemoveCashEvent?.Invoke();
        Handler.TakeTips(Storable);
        Refresh();
    }

    public Transaction Get() => Storable.Get();

    public Transaction Take()
    {
        var taken = Storable.Take();
        Refresh();
        return taken;
    }

    protected override void OnDestroyed() => Unfollow();

    private void Unfollow()
    {
        if (_storable is CashRegisterItemModel model)
            model.OnTipsChanged -= Refresh;
    }

    private IMoneyStorable Storable => _storable ?? throw new InvalidOperationException("The tip jar has no register yet.");

    private TipsHandler Handler => _handler ?? throw new InvalidOperationException("The tip jar has not been injected.");

    private void Refresh()
    {
        ValueAmountLabel?.Text = _storable?.Get() is { } tips ? Figures.Money(tips) : string.Empty;
        Coins?.SetActive(HasMoney);
    }
}
