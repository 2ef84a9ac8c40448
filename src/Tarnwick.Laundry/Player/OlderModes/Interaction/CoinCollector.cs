using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>Made with the coin collector's tool, whose counter it sets to nothing at once.</summary>
public sealed class CoinCollector : ICoinCollector
{
    private readonly CoinReciverTool? _reciverTool;
    private readonly ILocalWalletHandler _walletHandler;
    private Transaction _collectedAmount = Transaction.Coins(0);

    public CoinCollector(ToolAnimator? animator, ILocalWalletHandler walletHandler)
    {
        (_reciverTool, _walletHandler) = (animator as CoinReciverTool, walletHandler);
        Reset();
    }

    public event Action<int>? OnSendToAccount;

    /// <summary>Takes nothing: the live cash-cleaner mode is what draws coins out of machines.</summary>
    public void Decrease(int amount, IMoneyCollectable collectable)
    {
    }

    public void OnCollectCancel()
    {
        var collected = _collectedAmount.GetCost();
        _walletHandler.AddIncome(new(_collectedAmount, OperationType.INCOME));
        if (collected > 0)
            OnSendToAccount?.Invoke(collected);
        Reset();
    }

    private void Reset()
    {
        _collectedAmount = Transaction.Coins(0);
        _reciverTool?.SetValue(0);
    }
}
