using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Equipment.Devices.Views;

/// <summary>
/// A washer. While the laundry is at its first level every wash is short. Each washer that stands placed is counted once
/// among the machines that customers can ask for, however it got there.
/// </summary>
public sealed class WashingMachineView : DeviceView<WashingMachine>, IHasThingable, IWashingCycleView
{
    [Inject]
    private readonly RankWrapper _rankWrapper;

    [Inject]
    private readonly IDeviceConfig _deviceConfig;

    private IClientSessionDataHandler? _clientSessionDataHandler;
    private float _defaultDuration;

    public event Action? OnStartWashing;

    public event Action? OnEndWashing;

    public ParticleEmitter? BubbleParticle { get; init; }

    public required DeviceTimer Timer { get; init; }

    /// <summary>Where the powder goes in; nothing uses it.</summary>
    public SceneObject? PointPowder { get; init; }

    public required CoinReceiverDevice ReceiverDevice { get; init; }

    public required ThingContainer ThingContainer { get; init; }

    /// <summary>The length of a wash from the second level on: the machine's own.</summary>
    public float DefaultDuration => _defaultDuration;

    /// <summary>It is among the machines that customers can ask for.</summary>
    public bool IsCounted { get; private set; }

    [Inject]
    public void Construct(IClientSessionDataHandler clientSessionDataHandler) =>
        _clientSessionDataHandler = clientSessionDataHandler;

    public override void Init(ItemModel model, bool isInitial)
    {
        if (model is not WashingMachine washer)
            return;

        var isNew = Device != washer;
        if (isNew && Device is { } previous)
            previous.OnBrokenStatusChangedEvent -= OnBrokenStatusChanged;

        base.Init(model, isInitial);
        _defaultDuration = washer.OwnDuration;
        Timer.Init(washer);
        ReceiverDevice.Init(washer);
        ThingContainer.HideAll();
        if (isNew)
            washer.OnBrokenStatusChangedEvent += OnBrokenStatusChanged;
    }

    public override void Interact()
    {
        if (Device is null)
            return;

        var duration = _rankWrapper.GetCurrentRank() == 0 ? _deviceConfig.FirstLevelWashingDuration : _defaultDuration;
        Device.UpdateDuration(duration);
        Device.Use(CanBeStarted);
    }

    public void ToggleThings(bool isEnable)
    {
        if (isEnable)
            ThingContainer.Init();
        else
            ThingContainer.HideAll();
    }

    public override void OnPlaced(IPickable obj)
    {
        base.OnPlaced(obj);
        SetCounted(true);
    }

    public override void OnPicked(IPickable transportedObject)
    {
        base.OnPicked(transportedObject);
        SetCounted(false);
    }

    /// <summary>For trying a machine out: ten coins more.</summary>
    public void AddCoin() => Device?.AddCoin(Game.Finances.Transaction.Coins(10));

    protected override void OnProcessStartedEvent(Device device)
    {
        base.OnProcessStartedEvent(device);
        BubbleParticle?.Play();
        OnStartWashing?.Invoke();
    }

    protected override void OnProcessEndedEvent(Device device)
    {
        base.OnProcessEndedEvent(device);
        BubbleParticle?.Stop();
        OnEndWashing?.Invoke();
    }

    protected override void OnResetEvent()
    {
        ThingContainer.HideAll();
        base.OnResetEvent();
    }

    // Back in its pool, it stands nowhere.
    protected override void OnDisabled()
    {
        if (!Owner.IsActiveSelf)
            SetCounted(false);
    }

    private void SetCounted(bool isCounted)
    {
        if (IsCounted == isCounted || _clientSessionDataHandler is null)
            return;

        IsCounted = isCounted;
        if (isCounted)
            _clientSessionDataHandler.AddMachine();
        else
            _clientSessionDataHandler.RemoveMachine();
    }

    private void OnBrokenStatusChanged(bool isBroken)
    {
        if (isBroken)
            SignalsHub.DispatchAsync(new WashingMachineNeedsRepairSignal());
    }
}
