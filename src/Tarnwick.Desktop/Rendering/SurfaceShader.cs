/*
 * Holds one compiled variant of the Surface shader and the locations of its uniforms. The
 * constructor turns the shading flags into switches and sets the texture slots; after that, Use
 * sends what is shared by a run of items, and Set what differs for each. Use must come before Set,
 * as values go to whichever program is in use.
 */
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The surface shader, compiled for one kind of shading so that it pays for nothing else.</summary>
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

    public SurfaceShader(Shading shading, bool hasSoftShadows)
    {
        // Each flag's name becomes a switch, Shadowed giving SHADOWED, so renaming a flag also
        // renames what the GLSL has to test.
        var switches = shading.ToString().ToUpperInvariant().Split(", ");
        _program = new("Surface", [$"MOST_LAMPS {LampPlan.Capacity}", hasSoftShadows ? "SOFT" : "HARD", .. switches]);
        _scene = new(_program);
        (_worldToClip, _worldToShadow) = (_program.Find("worldToClip"), _program.Find("worldToShadow"));
        (_lamps, _lampCount, _item) = (_program.Find("lamps"), _program.Find("lampCount"), _program.Find("item"));
        // Uniform values stay with the program, so the slots are set just once, but it has to be
        // in use first.
        _program.Use();
        ShaderProgram.Set(_program.Find("shadowMap"), ShadowPass.TextureSlot);
        ShaderProgram.Set(_program.Find("pattern"), PatternSlot);
    }

    public void Use(FramePlan plan)
    {
        _program.Use();
        _scene.Set(plan);
        ShaderProgram.Set(_worldToClip, plan.WorldToClip);
        ShaderProgram.Set(_worldToShadow, plan.Shadows.WorldToClip);
    }

    /// <summary>Everything about one draw goes in one call, laid out as Surface.glsl names it.</summary>
    public void Set(in DrawItem item, LampPlan lamps)
    {
        var (material, pose) = (item.Material, item.LocalToWorld);
        // Nine vectors go out in the order of the shader's array, the first four being the rows of
        // the pose.
        ShaderProgram.Set(
            _item,
            pose.X,
            pose.Y,
            pose.Z,
            pose.W,
            (material.Color * item.Tint).ToVector4(),
            new(material.Gloss, material.Metal, material.Glow, material.HidesMeshColors ? 1f : 0f),
            material.DuskGlow.ToVector4(),
            new(Vector2.One / material.PatternSize, 0f, 0f),
            item.Light.Even);
        if (item.Light.IsUneven)
            SetLamps(lamps.Shining, item.Light.Lamps);
    }

    public void Dispose() => _program.Dispose();

    private void SetLamps(ReadOnlySpan<ShiningLamp> shining, int chosen)
    {
        // Each lamp takes three vectors. With chosen = 0b101, lamps 0 and 2 fill entries 0 to 5
        // and lampCount is 2; the rest is sent too, but lies past the count. Choosing more than
        // Capacity lamps would run off the span and throw.
        Span<Vector4> entries = stackalloc Vector4[3 * LampPlan.Capacity];
        var count = 0;
        for (var i = 0; i < shining.Length; i++)
        {
            // Bit i stands for shining[i], so the list must keep the order the mask was made for,
            // and an int has room for 32 lamps.
            if ((chosen >> i & 1) == 0)
                continue;

            var (bounds, reach, light) = shining[i];
            entries[count++] = new(bounds.Center, 1f / (reach * reach));
            entries[count++] = new(bounds.Extents, 0f);
            entries[count++] = light;
        }

        ShaderProgram.Set(_lamps, entries);
        ShaderProgram.Set(_lampCount, count / 3);
    }
}
