using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Drawing;
using Tarnwick.Engine.Maths;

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
            new(Linear(day.SunColor) * day.SunIntensity, day.Lamplight),
            new(Linear(day.Ambient), 0f),
            new(Linear(day.Ambient * day.GroundBounce), 0f),
            day.Sky.Zenith.ToVector4(),
            day.Sky.Horizon.ToVector4());
    }

    /// <summary>The light that a colour stands for. The shaders take gamma as 2, which they can undo with a square root.</summary>
    public static Vector3 Linear(Color color) => (color.ToVector4() * color.ToVector4()).AsVector3();
}
