using Raylib_cs;
using Tarnwick.Engine.Graphics.Drawing;
using Camera = Tarnwick.Engine.Graphics.Cameras.Camera;

namespace Tarnwick.Desktop.Rendering;

/// <summary>
/// Presses an object against the lens as an unseen mask, then stamps coloured copies of it a few pixels to every side.
/// Only their rims show: an even line with no gaps at hard edges, and none across the object itself.
/// </summary>
internal sealed class OutlinePass(FlatShader flat)
{
    private const int Stamps = 8;
    private const float ReferenceHeight = 1080f;

    private static readonly Matrix4x4 AgainstLens =
        Matrix4x4.CreateScale(1f, 1f, 0f) * Matrix4x4.CreateTranslation(0f, 0f, 0.01f);

    // Shrinking toward the eye changes nothing on screen, but lifts the line clear of the floor and of close neighbours.
    private static readonly Matrix4x4 TowardEye = Matrix4x4.CreateScale(0.9f);

    public void Draw(FramePlan plan, Camera camera)
    {
        var lifted = camera.View * TowardEye * camera.Projection;
        var unit = 2f / ReferenceHeight * new Vector2(camera.ScreenSize.Y / camera.ScreenSize.X, 1f);
        for (var i = 0; i < plan.Silhouettes.Count; i++)
        {
            var (outline, start, count) = plan.Silhouettes[i];
            Rlgl.ColorMask(false, false, false, false);
            flat.Draw(plan.Outlined, start, count, plan.WorldToClip * AgainstLens, outline.Color);
            Rlgl.ColorMask(true, true, true, true);
            for (var stamp = 0; stamp < Stamps; stamp++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / Stamps);
                var shift = Matrix4x4.CreateTranslation(new(new Vector2(cos, sin) * unit * outline.Width, 0f));
                flat.Draw(plan.Outlined, start, count, lifted * shift, outline.Color);
            }
        }
    }
}
