using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>A surface that takes materials of one kind, on one side or on both.</summary>
public interface IPaintable
{
    MaterialType TypeMaterial { get; }
    SurfaceMaterialConfig? CoDirectionConfig { get; }
    SurfaceMaterialConfig? CounterDirectionConfig { get; }
    SceneObject Transform { get; }

    bool TryApplyDecor(SurfaceMaterialConfig config, Vector3 direction);

    void Paint(Material material, PaintableSurface.Side side);

    bool IsCanPaintable(SurfaceMaterialConfig config, Vector3 direction);
}
