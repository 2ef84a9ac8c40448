using Raylib_cs;
using Tarnwick.Engine.Graphics.Drawing;
using Camera = Tarnwick.Engine.Graphics.Cameras.Camera;

namespace Tarnwick.Desktop.Rendering;

/// <summary>
/// Presses an object flat at its nearest depth as an unseen mask, then stamps coloured copies around it just behind that.
/// Only their rims show: an even line with no gaps at hard edges and none across the object itself.
/// </summary>
internal sealed class OutlinePass(FlatShader flat)
{
    private const int Stamps = 8;
    private const float ReferenceHeight = 1080f;

    // Keeps the line behind a tool in the player's hand even when the object is closer still.
    private const float NearestDistance = 0.7f;

    // Each stamp lies behind the one before, so that no pixel is blended twice.
    private const float DepthStep = 2e-6f;

    public void Draw(FramePlan plan, Camera camera)
    {
        var (view, projection) = (camera.View, camera.Projection);
        for (var i = 0; i < plan.Silhouettes.Count; i++)
        {
            var (outline, bounds, start, count) = plan.Silhouettes[i];
            var distance = MathF.Max(bounds.Transformed(view).Min.Z, NearestDistance);
            var depth = projection.M33 + projection.M43 / distance;
            var reach = 2f * outline.Width / ReferenceHeight * new Vector2(camera.ScreenSize.Y / camera.ScreenSize.X, 1f);

            Rlgl.ColorMask(false, false, false, false);
            flat.Draw(plan.Outlined, start, count, view * projection * Flatten(Vector2.Zero, depth), outline.Color);
            Rlgl.ColorMask(true, true, true, true);
            for (var stamp = 1; stamp <= Stamps; stamp++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / Stamps);
                var placement = Flatten(new Vector2(cos, sin) * reach, depth + stamp * DepthStep);
                flat.Draw(plan.Outlined, start, count, view * projection * placement, outline.Color);
            }
        }
    }

    private static Matrix4x4 Flatten(Vector2 shift, float depth) =>
        Matrix4x4.CreateScale(1f, 1f, 0f) * Matrix4x4.CreateTranslation(new(shift, depth));
}
