using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Components;

/// <summary>Pulls an effect's particles toward a target, harder as they age, so that each arrives before it dies.</summary>
public sealed class ParticleToTarget(ParticleEmitter? system = null) : Component
{
    private ParticleEmitter? _system = system;

    public SceneObject? Target { get; set; }

    protected override void OnStart()
    {
        _system ??= Owner.Get<ParticleEmitter>();
        Enabled = _system is not null;
    }

    protected override void OnUpdate()
    {
        if (_system is null || Target is null)
            return;

        foreach (ref var particle in _system.Particles)
            particle.Position = Vector3.Lerp(particle.Position, Target.Position, particle.Progress);
    }
}
