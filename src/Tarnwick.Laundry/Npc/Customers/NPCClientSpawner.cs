using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>
/// Spreads the day's customers evenly over the day, one at a random street point each interval, until the customers'
/// stop time. The interval is set by the rank at the scene's start.
/// </summary>
public sealed class NPCClientSpawner : INPCClientSpawner, ITickable
{
    private const float PackInterval = 2f;

    [Inject] private readonly INPCSpawner _npcSpawner;
    [Inject] private readonly IRandomService _randomService;
    [Inject] private readonly EnvironmentSetup _environmentSetup;

    private readonly IDayCirculHandler _circulHandler;
    private readonly float _npcStopPercent;
    private float _accumulatedTime;

    public NPCClientSpawner(RankWrapper rankWrapper, IDayCirculHandler circulHandler, ClientAmountConfig amountConfig, INPCConfig npcConfig)
    {
        _circulHandler = circulHandler;
        _npcStopPercent = circulHandler.CalculateTimePercent(npcConfig.Config.StopSpawningTime);
        SpawnFrequency = (float)circulHandler.SecondsInDay / amountConfig.GetNPCAmount(rankWrapper.GetCurrentRank());
    }

    /// <summary>Seconds of game time between two customers; infinite for a day that brings none.</summary>
    public float SpawnFrequency { get; }

    public bool IsRunning { get; set; }

    public void Tick()
    {
        if (!IsRunning || _circulHandler.CurrentDayPercent >= _npcStopPercent)
            return;

        _accumulatedTime += Time.Delta;
        if (SpawnFrequency > _accumulatedTime)
            return;

        // Not carried over: a long frame does not bring the next customer sooner.
        _accumulatedTime = 0f;
        _npcSpawner.SpawnClient(BehaviourType.CLIENT, _randomService.Sample(_environmentSetup.ClientSpawnPoints));
    }

    public void ClearAll() => _npcSpawner.ClearAll();

    public void SpawnPackAtPoint(int quantity, SceneObject point) => SpawnPack(quantity, point).Forget();

    private async Routine SpawnPack(int quantity, SceneObject point)
    {
        for (var i = 0; i < quantity; i++)
        {
            _npcSpawner.SpawnClient(BehaviourType.CLIENT, point);
            await Wait.Seconds(PackInterval);
        }
    }
}
