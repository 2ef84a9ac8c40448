/*
 * Turns the coin mode's start and end events, and the collector's paying-in event, into sounds.
 * The constructor only fetches the nodes; nothing is heard until Init hooks the events. Init
 * belongs to a single call, since a second would hook every handler again and play each sound
 * twice.
 */
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.OlderModes.Interaction;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>The coin receiver of the older collect mode: switched on, drawing coins, switched off, and paying in.</summary>
public sealed class CollectorModeSoundHandler
{
    private readonly CoinCollectMode _coinCollectMode;
    private readonly ISoundNode _sourceNodeOther;
    private readonly ISoundNode _sourceNodeForAccountMoney;

    public CollectorModeSoundHandler(Source<SoundEnum> source, CoinCollectMode coinCollectMode)
    {
        // One owner, so both fields hold the same node.
        _coinCollectMode = coinCollectMode;
        _sourceNodeOther = source.GetSoundNode(this);
        _sourceNodeForAccountMoney = source.GetSoundNode(this);
    }

    public SoundEnum OnToolSound { get; init; } = SoundEnum.COIN_RECEIVER_ON;

    public SoundEnum OffToolSound { get; init; } = SoundEnum.COIN_RECEIVER_OFF;

    public SoundEnum SucksMoneySound { get; init; } = SoundEnum.COIN_RECEIVER_SUCKS_MONEY;

    public SoundEnum AccountMoneySound { get; init; } = SoundEnum.COIN_RECEIVER_MONEY_TO_ACCOUNT;

    public void Init(ICoinCollector coinCollector)
    {
        _coinCollectMode.OnStartWorking += OnStartWorking;
        _coinCollectMode.OnEndWorking += OnEndWorking;
        coinCollector.OnSendToAccount += OnSendToAccount;
    }

    /// <summary>
    /// The drawing sound starts here and is stopped by OnEndWorking, so the two events have to come
    /// in pairs for it to end.
    /// </summary>
    private void OnStartWorking()
    {
        _sourceNodeOther.Play(SucksMoneySound);
        _sourceNodeOther.Play(OnToolSound);
    }

    private void OnEndWorking()
    {
        _sourceNodeOther.Play(OffToolSound);
        _sourceNodeOther.Stop(SucksMoneySound);
    }

    /// <summary>
    /// The amount is ignored: a large sum sounds the same as a small one.
    /// </summary>
    private void OnSendToAccount(int value) => _sourceNodeForAccountMoney.Play(AccountMoneySound);
}
