/*
 * Runs particle emitters on a stage and checks, from the live particle count and IsPlaying, how
 * bursts and loops begin and end.
 */
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Graphics;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void A_burst_comes_once_falls_and_ends_by_itself()
    {
        using var stage = new Stage();
        var emitter = stage.Root.Add(new ParticleEmitter(new() { Burst = 5, Duration = 0.1f, Gravity = 10f }));

        emitter.Play();
        stage.Run(0.8f);
        Assert.Equal(5, emitter.Particles.Length);
        // Falling from rest for 0.8 s at 10 gives 0.5 × 10 × 0.64 = 3.2, so −2 leaves room for the
        // starting speed.
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(particle.Position.Y < -2f));

        stage.Run(0.3f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_loop_keeps_its_rate_though_played_every_frame_and_drains_when_stopped()
    {
        using var stage = new Stage();
        var emitter = stage.Root.Add(new ParticleEmitter(new() { Loops = true, Rate = 10f }));
        for (var frame = 0; frame < 200; frame++)
        {
            emitter.Play();
            stage.Step();
        }

        // About 10 alive at 10 a second means each lives about a second; half a second after Stop,
        // about half remain.
        Assert.InRange(emitter.Particles.Length, 9, 11);

        emitter.Stop();
        stage.Run(0.5f);
        Assert.InRange(emitter.Particles.Length, 4, 6);

        emitter.Enabled = false;
        Assert.False(emitter.IsPlaying);
    }
}
