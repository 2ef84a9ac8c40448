/*
 * Checks which slots of a three-slot mesh a painter recolours for a given look direction, and when
 * it turns a coat down. Each surface test builds an object on a fresh stage, wraps a material in a
 * config through Paint, and hands the painter a direction taken from that object's own axes.
 * Results are read back from the MeshView or from the configs the surface remembers for its two
 * sides. The stage is stepped once between adding a painter and using it. The last test needs no
 * surface and checks only the configs.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Decor;

/// <summary>Surfaces with three material slots, painted from either side.</summary>
public sealed class PaintableSurfaceTests : IDisposable
{
    private static readonly Material Red = Material.Matte with { Color = Color.FromRgb(0xC0392B) };
    private static readonly Material Blue = Material.Matte with { Color = Color.FromRgb(0x2E86DE) };
    /// <summary>
    /// The index is the slot number: Mesh adds one block per entry in this order, and the expected
    /// values for unpainted slots are read from the same array.
    /// </summary>
    private static readonly Material[] Slots = [Material.Matte, Material.Glossy, Material.Chrome];

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string, bool, int[]> Layouts => new()
    {
        // The painter, whether it is looked at along its axis, and the slots that take the paint.
        { nameof(WallPainter), false, [1] },
        { nameof(WallPainter), true, [0] },
        { nameof(DoorwayPainter), false, [2] },
        { nameof(DoorwayPainter), true, [0] },
        { nameof(LargeDoorwayPainter), false, [0] },
        { nameof(LargeDoorwayPainter), true, [1] },
        { nameof(PilarPainter), false, [0] },
        { nameof(PilarPainter), true, [0] },
        { nameof(CellPainter), false, [1] },
        { nameof(CellPainter), true, [0] },
        { nameof(FloorPainter), false, [0, 1, 2] },
        { nameof(FloorPainter), true, [0, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EachPainterPutsTheMaterialIntoTheSlotOfTheSideLookedAt(string painter, bool alongAxis, int[] painted)
    {
        var surface = Surface(painter);
        // Cells and floors are looked at along Up, the upright painters along Forward. A
        // WallPainter row with false therefore looks along -Forward and expects slot 1 to turn
        // red.
        var axis = painter is nameof(CellPainter) or nameof(FloorPainter) ? surface.Owner.Up : surface.Owner.Forward;
        // The config takes the surface's own kind, because a material of another kind is refused
        // whatever the direction.
        var config = Paint(surface.TypeMaterial, Red);

        Assert.True(surface.TryApplyDecor(config, alongAxis ? axis : -axis));

        var view = surface.Owner.Get<MeshView>()!;
        // All three slots are compared, so paint that spills into a wrong slot fails too. For a
        // DoorwayPainter looked at against its axis the expected list is Matte, Glossy, Red.
        Assert.Equal(
            [.. Enumerable.Range(0, 3).Select(slot => painted.Contains(slot) ? Red : Slots[slot])],
            Enumerable.Range(0, 3).Select(view.MaterialAt));
    }

    [Fact]
    public void ASideKeepsItsMaterialSoTheSameCoatIsRefusedWhileTheOtherSideAndOtherColoursAreNot()
    {
        var wall = Surface(nameof(WallPainter));
        var (red, blue) = (Paint(MaterialType.WALLS, Red), Paint(MaterialType.WALLS, Blue));
        var (inside, outside) = (-wall.Owner.Forward, wall.Owner.Forward);

        Assert.True(wall.TryApplyDecor(red, inside));
        Assert.Equal((false, false), (wall.IsCanPaintable(red, inside), wall.TryApplyDecor(red, inside)));
        // These calls only ask and paint nothing, which is why the counter side still has no
        // config at the end.
        Assert.Equal((true, true), (wall.IsCanPaintable(red, outside), wall.IsCanPaintable(blue, inside)));

        // Looking square along the wall counts as looking against it.
        Assert.Equal(PaintableSurface.Side.COUNTER_DIRECTIONAL, wall.GetSideFromDirection(wall.Owner.Up));
        // The look along -Forward stored its coat under the co-directional side.
        Assert.Equal((red, null), (wall.CoDirectionConfig, wall.CounterDirectionConfig));
    }

    [Fact]
    public void AMaterialOfAnotherKindOrForTheClosedSideOfAOneSidedSurfaceIsRefused()
    {
        var wall = Surface(nameof(WallPainter));
        Assert.False(wall.IsCanPaintable(Paint(MaterialType.FLOOR, Red), wall.Owner.Forward));

        var outer = _stage.Root.AddChild("Outer wall");
        outer.Add(new MeshView(Mesh()));
        // Only the co-directional side is open, and that is the side a look along -Forward
        // reaches, so the look along Forward is refused.
        var oneSided = outer.Add(new WallPainter { OneSidedColoring = true, PaintableSide = PaintableSurface.Side.CO_DIRECTIONAL });
        _stage.Step();
        var red = Paint(MaterialType.WALLS, Red);
        Assert.Equal((false, true), (oneSided.IsCanPaintable(red, outer.Forward), oneSided.IsCanPaintable(red, -outer.Forward)));
    }

    [Fact]
    public void APatternTakesItsKindAndPictureFromItsFirstVariantAndATypedIdentifierOnlyWhenItIsOne()
    {
        // The first variant decides: FLOOR followed by WALLS gives FLOOR, and a pattern without
        // variants gives NONE instead of failing.
        var floor = Paint(MaterialType.FLOOR, Red);
        Assert.Equal(
            (MaterialType.FLOOR, MaterialType.NONE),
            (new DecorPatternConfig { Name = "Tiles", SurfaceMaterialConfigs = [floor, Paint(MaterialType.WALLS, Blue)] }.Type,
                new DecorPatternConfig { Name = "Empty" }.Type));

        var id = floor.ID;
        // Text that does not parse leaves the identifier alone, and ViewGuid shows the old one
        // rather than the rejected text.
        floor.SetGuid("not an identifier");
        Assert.Equal((id, id.ToString()), (floor.ID, floor.ViewGuid));
        var typed = Guid.NewGuid();
        // Upper case parses to the same Guid, and ViewGuid comes back in the lower case that
        // Guid.ToString produces.
        floor.SetGuid(typed.ToString().ToUpperInvariant());
        Assert.Equal((typed, typed.ToString()), (floor.ID, floor.ViewGuid));
    }

    private static Mesh Mesh()
    {
        // The blocks all fill the same space; only the material slot each one opens matters here.
        var builder = new MeshBuilder();
        foreach (var material in Slots)
            builder.Use(material).Block(Vector3.Zero, Vector3.One, Color.White);
        return builder.Build();
    }

    private static SurfaceMaterialConfig Paint(MaterialType type, Material material) =>
        new SurfaceMaterialConfig { Type = type, Material = material, Price = Transaction.Coins(25) }.Validate();

    private PaintableSurface Surface(string painter)
    {
        // The turn of 30 degrees makes the owner's Forward differ from the world's, so callers
        // must take directions from the owner.
        var owner = _stage.Root.AddChild(painter, euler: new(0f, 30f, 0f));
        owner.Add(new MeshView(Mesh()));
        // A name without its own arm becomes a FloorPainter without any error, so a new painter in
        // Layouts needs an arm here, and a look at the axis choice in the test.
        PaintableSurface surface = painter switch
        {
            nameof(WallPainter) => owner.Add(new WallPainter()),
            nameof(DoorwayPainter) => owner.Add(new DoorwayPainter()),
            nameof(LargeDoorwayPainter) => owner.Add(new LargeDoorwayPainter()),
            nameof(PilarPainter) => owner.Add(new PilarPainter()),
            nameof(CellPainter) => owner.Add(new CellPainter()),
            _ => owner.Add(new FloorPainter()),
        };
        _stage.Step();
        return surface;
    }
}
