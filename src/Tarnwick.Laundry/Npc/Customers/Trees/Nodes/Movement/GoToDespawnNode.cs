using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes.Movement;

/// <summary>Away down the street, to one of its points where customers leave the world.</summary>
public sealed class GoToDespawnNode(ITreeMovementable movementable, EnvironmentSetup environmentSetup, IRandomizer randomizer)
    : SetTargetBase(movementable)
{
    protected override void OnEnter()
    {
        if (environmentSetup.ClientDespawnPoints.Count > 0)
            SetTarget(randomizer.SelectRandomElement(environmentSetup.ClientDespawnPoints));
    }
}
