using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Particles;

namespace Tarnwick.Engine.Graphics;

/// <summary>How far away models keep their detail, how far shadows reach, and how many lamps shine at once.</summary>
public enum GraphicsQuality
{
    Low,
    Medium,
    High,
}

public enum ShadowQuality
{
    Off,
    Low,
    High,
}

public enum AntiAliasing
{
    Off,
    On,
}

/// <summary>Everything there is to draw, and the settings to draw it with. A changed setting shows in the next frame.</summary>
public sealed class GraphicsSystem
{
    private int _effectsSeeded;

    internal GraphicsSystem(FrameLoop frames) => frames.Add(FramePhase.Cameras, () => Camera?.Director.Advance(VirtualCameras));

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;
    public ShadowQuality Shadows { get; set; } = ShadowQuality.High;
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.On;

    /// <summary>The camera that the world is seen through: the one enabled last.</summary>
    public Camera? Camera => Cameras is [.., var latest] ? latest : null;

    /// <summary>The sun and sky of the scene: the one enabled last.</summary>
    public Daylight? Daylight => Daylights is [.., var latest] ? latest : null;

    internal SlotList<MeshView> Views { get; } = new();
    internal List<Outline> Outlines { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<Daylight> Daylights { get; } = [];
    internal List<Lamp> Lamps { get; } = [];
    internal List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>In the order in which they were enabled or last given a new priority.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal int NextEffectSeed() => ++_effectsSeeded;
}
