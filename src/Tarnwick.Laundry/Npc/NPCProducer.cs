using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Customers;

namespace Tarnwick.Laundry.Npc;

/// <summary>
/// The one switch through which the day turns people on and off. Customers come from their own spawner; this only
/// switches it, asks it for the day's first pack and clears it at night.
/// </summary>
public sealed class NPCProducer : IDisposable
{
    private readonly INPCClientSpawner _npcClientSpawner;
    private readonly EnvironmentSetup _environmentSetup;
    private readonly NPCConfig _config;

    public NPCProducer(INPCClientSpawner npcClientSpawner, EnvironmentSetup environmentSetup, NPCConfig config)
    {
        (_npcClientSpawner, _environmentSetup, _config) = (npcClientSpawner, environmentSetup, config);
        SignalsHub.AddListener<SpawnStartingPackOfClientsSignal>(OnSpawnStartingPack);
        SignalsHub.AddListener<SetClientsSpawnEnablesSignal>(OnSetClientsSpawnEnabled);
    }

    /// <summary>No customer comes after this time of day.</summary>
    public TimeVector StopTime => _config.StopSpawningTime;

    public void StartAll() => ToggleEnable(BehaviourType.CLIENT, true);

    public void BreakAll() => ToggleEnable(BehaviourType.CLIENT, false);

    public void SetClientsSpawningEnabled(bool isEnabled) => ToggleEnable(BehaviourType.CLIENT, isEnabled);

    /// <summary>A kind that nothing here makes, such as pedestrians, is ignored.</summary>
    public void ToggleEnable(BehaviourType type, bool isEnabled)
    {
        if (type == BehaviourType.CLIENT)
            _npcClientSpawner.IsRunning = isEnabled;
    }

    /// <summary>Every customer back to the pool.</summary>
    public void Reset() => _npcClientSpawner.ClearAll();

    public void Dispose()
    {
        SignalsHub.RemoveListener<SpawnStartingPackOfClientsSignal>(OnSpawnStartingPack);
        SignalsHub.RemoveListener<SetClientsSpawnEnablesSignal>(OnSetClientsSpawnEnabled);
    }

    private void OnSpawnStartingPack(SpawnStartingPackOfClientsSignal signal) =>
        _npcClientSpawner.SpawnPackAtPoint(signal.Quantity, _environmentSetup.FirstClientSpawnPoint);

    private void OnSetClientsSpawnEnabled(SetClientsSpawnEnablesSignal signal) => SetClientsSpawningEnabled(signal.IsEnabled);
}
