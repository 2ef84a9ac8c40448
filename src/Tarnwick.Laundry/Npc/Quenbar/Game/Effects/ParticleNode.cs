using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Quenbar.Game.Effects;

/// <summary>Plays the particle effect that a key held when the tree started. A missing one is logged, and passed over.</summary>
public sealed class ParticleNode : Task
{
    private ParticleEmitter? _particleSystem;

    public required string ParticleId { get; init; }

    public override void OnStart() => _particleSystem = Blackboard.Get(ParticleId) as ParticleEmitter;

    public override Status Run()
    {
        if (_particleSystem is null)
            Log.Error("Particle " + ParticleId + " does not exist");
        else
            _particleSystem.Play();
        return Status.Success;
    }
}
