using Tarnwick.Engine.Graphics;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>A plain wall: the side looked at against its forward takes slot 1, the other slot 0.</summary>
public sealed class WallPainter : PaintableSurface
{
    public override MaterialType TypeMaterial => MaterialType.WALLS;

    public override void Paint(Material material, Side side) => ReplaceSlot(side == Side.COUNTER_DIRECTIONAL ? 1 : 0, material);
}

/// <summary>A wall with a doorway: its inner face is slot 2.</summary>
public sealed class DoorwayPainter : PaintableSurface
{
    public override MaterialType TypeMaterial => MaterialType.WALLS;

    public override void Paint(Material material, Side side) => ReplaceSlot(side == Side.COUNTER_DIRECTIONAL ? 2 : 0, material);
}

/// <summary>A wide opening, whose faces are laid out the other way round.</summary>
public sealed class LargeDoorwayPainter : PaintableSurface
{
    public override MaterialType TypeMaterial => MaterialType.WALLS;

    public override void Paint(Material material, Side side) => ReplaceSlot(side == Side.COUNTER_DIRECTIONAL ? 0 : 1, material);
}

/// <summary>A pillar has one face all round.</summary>
public sealed class PilarPainter : PaintableSurface
{
    public override MaterialType TypeMaterial => MaterialType.WALLS;

    public override void Paint(Material material, Side side) => ReplaceSlot(0, material);
}

/// <summary>A ceiling, measured against its up.</summary>
public sealed class CellPainter : PaintableSurface
{
    public override MaterialType TypeMaterial => MaterialType.CEILING;

    protected override Vector3 Axis => Owner.Up;

    public override void Paint(Material material, Side side) => ReplaceSlot(side == Side.COUNTER_DIRECTIONAL ? 1 : 0, material);
}

/// <summary>A floor, measured against its up, whose whole mesh takes the one material.</summary>
public sealed class FloorPainter : PaintableSurface
{
    public override MaterialType TypeMaterial => MaterialType.FLOOR;

    protected override Vector3 Axis => Owner.Up;

    public override void Paint(Material material, Side side)
    {
        var renderer = Renderer ?? throw new InvalidOperationException($"{Owner.Name} has no mesh to paint.");
        renderer.Materials = [material];
    }
}
