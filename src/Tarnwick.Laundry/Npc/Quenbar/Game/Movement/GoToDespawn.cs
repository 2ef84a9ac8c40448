using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Premises;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Movement;

/// <summary>Walks to one of the street's exits, chosen afresh at each entry.</summary>
public sealed class GoToDespawn : SetTargetBase
{
    [Inject] private readonly EnvironmentSetup _environmentSetup;
    [Inject] private readonly IRandomizer _randomizer;

    public override void OnEnter() => SetTarget(_randomizer.SelectRandomElement(_environmentSetup.ClientDespawnPoints));
}
