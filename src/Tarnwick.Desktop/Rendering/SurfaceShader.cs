using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>What a surface needs of its shader. Each mix is a program of its own, so that none pays for what it lacks.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Shiny = 1,
    Patterned = 2,
    Shadowed = 4,
    SoftShadowed = 8,
}

internal sealed class SurfaceShader : IDisposable
{
    public const int PatternSlot = 6;

    private readonly ShaderProgram _program;
    private readonly SceneUniforms _scene;
    private readonly int _worldToClip;
    private readonly int _worldToShadow;
    private readonly int _lamps;
    private readonly int _lampCount;
    private readonly int _item;

    public SurfaceShader(SurfaceFeatures features)
    {
        _program = new("Surface", [$"MOST_LAMPS {FramePlan.MostLamps}", .. features.ToString().ToUpperInvariant().Split(", ")]);
        _scene = new(_program);
        (_worldToClip, _worldToShadow) = (_program.Find("worldToClip"), _program.Find("worldToShadow"));
        (_lamps, _lampCount, _item) = (_program.Find("lamps"), _program.Find("lampCount"), _program.Find("item"));
        _program.Use();
        ShaderProgram.Set(_program.Find("shadowMap"), ShadowPass.TextureSlot);
        ShaderProgram.Set(_program.Find("pattern"), PatternSlot);
    }

    public void Use(FramePlan plan, in Matrix4x4 worldToClip)
    {
        _program.Use();
        _scene.Set(plan);
        ShaderProgram.Set(_worldToClip, worldToClip);
        ShaderProgram.Set(_worldToShadow, plan.Shadows.WorldToClip);

        Span<Vector4> lamps = stackalloc Vector4[3 * FramePlan.MostLamps];
        for (var i = 0; i < plan.Lamps.Count; i++)
        {
            var (lamp, bounds, intensity, _) = plan.Lamps[i];
            lamps[3 * i] = new(bounds.Center, 1f / MathF.Max(lamp.Reach * lamp.Reach, 1e-4f));
            lamps[3 * i + 1] = new(bounds.Extents, lamp.IsRoom ? 1f : 0f);
            lamps[3 * i + 2] = new(SceneUniforms.Linear(lamp.Color) * intensity, 0f);
        }

        ShaderProgram.Set(_lamps, lamps);
        ShaderProgram.Set(_lampCount, plan.Lamps.Count);
    }

    /// <summary>Everything about one draw goes in one call, laid out as Surface.glsl names it.</summary>
    public void Set(in DrawItem item)
    {
        var (material, pose) = (item.Material, item.LocalToWorld);
        ShaderProgram.Set(
            _item,
            pose.X,
            pose.Y,
            pose.Z,
            pose.W,
            (material.Color * item.Tint).ToVector4(),
            new(material.Gloss, material.Metal, material.Glow, material.HidesMeshColors ? 1f : 0f),
            material.DuskGlow.ToVector4(),
            new(Vector2.One / material.PatternSize, 0f, 0f));
    }

    public void Dispose() => _program.Dispose();
}
