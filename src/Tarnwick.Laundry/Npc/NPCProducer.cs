using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Creation;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Npc;

/// <summary>
/// The one switch through which the day turns people on and off, and where employees are made, one strategy for each kind.
/// Customers come from their own spawner; this only switches it, asks it for the day's first pack and clears it at night.
/// </summary>
public sealed class NPCProducer : IDisposable
{
    private readonly INPCClientSpawner _npcClientSpawner;
    private readonly EnvironmentSetup _environmentSetup;
    private readonly NPCConfig _config;
    private readonly Dictionary<BehaviourType, ICreationStrategy> _strategies = [];
    private readonly ISpawnEventSender[] _eventSenders;

    /// <exception cref="ArgumentException">Two strategies make one kind.</exception>
    public NPCProducer(
        INPCClientSpawner npcClientSpawner,
        EnvironmentSetup environmentSetup,
        ICreationStrategy[] strategies,
        ISpawnEventSender[] eventSenders,
        NPCConfig config)
    {
        (_npcClientSpawner, _environmentSetup, _config, _eventSenders) = (npcClientSpawner, environmentSetup, config, eventSenders);
        foreach (var strategy in strategies)
        {
            if (strategy is ILoopableStrategy loopable)
                loopable.Loop();
            _strategies.Add(strategy.BehaviourType, strategy);
        }

        foreach (var sender in eventSenders)
            sender.OnRequestSpawnEvent += Spawn;
        SignalsHub.AddListener<SpawnStartingPackOfClientsSignal>(OnSpawnStartingPack);
        SignalsHub.AddListener<SetClientsSpawnEnablesSignal>(OnSetClientsSpawnEnabled);
    }

    /// <summary>No customer comes after this time of day.</summary>
    public TimeVector StopTime => _config.StopSpawningTime;

    /// <summary>The strategies by kind, in the order they were given.</summary>
    public IReadOnlyDictionary<BehaviourType, ICreationStrategy> Strategies => _strategies;

    public void StartAll() => ToggleAll(true);

    public void BreakAll() => ToggleAll(false);

    public void SetClientsSpawningEnabled(bool isEnabled) => ToggleEnable(BehaviourType.CLIENT, isEnabled);

    /// <summary>A kind that nothing here makes, such as pedestrians, is ignored.</summary>
    public void ToggleEnable(BehaviourType type, bool isEnabled)
    {
        if (type == BehaviourType.CLIENT)
            _npcClientSpawner.IsRunning = isEnabled;
        else if (_strategies.TryGetValue(type, out var strategy))
            strategy.ToggleEnable(isEnabled);
    }

    /// <summary>A body of the kind; none when no strategy makes it on request.</summary>
    public NPC? Spawn(BehaviourType type) =>
        _strategies.TryGetValue(type, out var strategy) && strategy is not ILoopableStrategy ? strategy.Spawn() : null;

    /// <summary>Every employee's body and every customer back to the pool.</summary>
    public void Reset()
    {
        foreach (var strategy in _strategies.Values)
            strategy.Reset();
        _npcClientSpawner.ClearAll();
    }

    public void Dispose()
    {
        foreach (var sender in _eventSenders)
            sender.OnRequestSpawnEvent -= Spawn;
        SignalsHub.RemoveListener<SpawnStartingPackOfClientsSignal>(OnSpawnStartingPack);
        SignalsHub.RemoveListener<SetClientsSpawnEnablesSignal>(OnSetClientsSpawnEnabled);
    }

    private void ToggleAll(bool isEnabled)
    {
        foreach (var type in _strategies.Keys)
            ToggleEnable(type, isEnabled);
        ToggleEnable(BehaviourType.CLIENT, isEnabled);
    }

    private void OnSpawnStartingPack(SpawnStartingPackOfClientsSignal signal) =>
        _npcClientSpawner.SpawnPackAtPoint(signal.Quantity, _environmentSetup.FirstClientSpawnPoint);

    private void OnSetClientsSpawnEnabled(SetClientsSpawnEnablesSignal signal) => SetClientsSpawningEnabled(signal.IsEnabled);
}
