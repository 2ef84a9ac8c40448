using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Where a shader keeps the view and the daylight. Common.glsl names the entries of the array.</summary>
internal sealed class SceneUniforms(ShaderProgram program)
{
    private readonly int _scene = program.Find("scene");

    public void Set(FramePlan plan)
    {
        var day = plan.Daylight;
        ShaderProgram.Set(
            _scene,
            new(plan.Eye, 1f / (day.FogDistance * day.FogDistance)),
            new(-plan.Sunlight, plan.Shadows.Texel),
            new(day.SunColor.ToLight() * day.SunIntensity, day.Lamplight),
            new(day.Ambient.ToLight(), 0f),
            new((day.Ambient * day.GroundBounce).ToLight(), 0f),
            day.Sky.Zenith.ToVector4(),
            day.Sky.Horizon.ToVector4());
    }
}
