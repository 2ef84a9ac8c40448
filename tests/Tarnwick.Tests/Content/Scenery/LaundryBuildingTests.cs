/*
 * Probes the laundry building with rays and coats of paint: where it can be entered, what shuts
 * off its closed rooms, whether the sign can be reached and which faces can be painted. The
 * constructor builds it afresh for each test, so a test may open rooms and move doors without
 * putting them back. Rays go through Between, where a null collider means that the way is free.
 * Tests that need the rooms open switch off their covers first.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Decor;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Content.Scenery;

public sealed class LaundryBuildingTests : IDisposable
{
    private const float Waist = 1f;

    private readonly Stage _stage = new();
    private readonly BuildingParts _building;

    public LaundryBuildingTests() => _building = LaundryBuilding.Build(_stage.Root);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyTheDoorsLeadInAndOnlyWhileTheyAreOpen()
    {
        // The doors stand open when built. At x = 0.5 the ray passes where the right leaf will be
        // once shut.
        var (pavement, indoors) = (new Vector3(0.5f, Waist, -2f), new Vector3(0.5f, Waist, 2f));
        Assert.Null(Between(pavement, indoors).Collider);

        // No rotation at the hinges means shut, and the doors stay so for the sweep below, where
        // they count as part of the walls.
        _building.Doors.Left.Hinge.LocalEuler = _building.Doors.Right.Hinge.LocalEuler = Vector3.Zero;
        Assert.Same(_building.Doors.Right.Hinge, Between(pavement, indoors).Target);

        // All covers go before the first ray, since a ray from one room can run through an arch
        // into another.
        foreach (var room in _building.Rooms)
            room.Covers.SetActive(false);
        foreach (var room in _building.Rooms)
        {
            var middle = room.Floor.Bounds.Center with { Y = Waist };
            Assert.Same(room.Floor, Between(middle, middle + Vector3.Down * 2f).Collider);
            // Casts 360 rays, at 0.5, 1.5 and so on to 359.5 degrees, each 30 long; one that meets
            // nothing has found a gap.
            for (var yaw = 0.5f; yaw < 360f; yaw++)
                Assert.NotNull(Between(middle, middle + Quaternion.FromEuler(0f, yaw, 0f) * Vector3.Forward * 30f).Collider);
        }
    }

    /// <summary>
    /// Each pair is a closed room and the room from which its arch is reached: 1 and 2 lie off room
    /// 0, 3 off room 1 and 4 off room 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void ARoomIsShutOffByItsBoardsAlone(int closed, int neighbour)
    {
        var room = _building.Rooms[closed];
        Assert.NotNull(room.Boards);
        // The boards' forward points into the closed room, so subtracting it gives a spot on the
        // neighbour's side.
        var (arch, across) = (room.Boards.Bounds.Center, room.Boards.Owner.Forward);
        Assert.True(_building.Rooms[neighbour].FloorArea.Contains((arch - across).XZ));
        Assert.True(room.FloorArea.Contains((arch + across).XZ));
        Assert.False(room.Interior.IsActive);
        Assert.Same(room.Boards, Between(arch - across, arch + across).Collider);

        room.Covers.SetActive(false);

        Assert.Null(Between(arch - across, arch + across).Collider);
    }

    [Fact]
    public void TheSignCanBeReachedFromThePavement()
    {
        // The ray ends 0.3 below the sign's position, so the sign must be met by then, with
        // nothing before it.
        var hit = Between(new(0f, 1.65f, -2f), _building.Sign.Position + Vector3.Down * 0.3f);

        Assert.Same(_building.Sign, hit.Target);
        Assert.Equal(Layers.Interactables, _building.Sign.Layer);
    }

    [Fact]
    public void EveryRoomIsPaintedOnTheFacesSeenFromInsideAndOnlyThere()
    {
        foreach (var room in _building.Rooms)
            room.Covers.SetActive(false);
        foreach (var room in _building.Rooms)
            room.Interior.SetActive(true);
        _stage.Step();

        foreach (var room in _building.Rooms)
        {
            var eye = room.Floor.Bounds.Center with { Y = 1.65f };
            var pieces = room.Walls.Select(wall => (wall, MaterialType.WALLS)).Append((room.Floor, MaterialType.FLOOR))
                .Append((room.Ceiling, MaterialType.CEILING));
            foreach (var (collider, type) in pieces)
            {
                var surface = (PaintableSurface)collider.Owner.Get<RaycastableObject>()!.Implements<IPaintable>()!;
                var view = surface.Renderer!;
                // The direction of sight from inside the room toward the face. An eye at (3, 1.65,
                // 4) and a wall centred on (3, 1.5, 8) give (0, 0, 4); the reverse is a look from
                // behind, which must be refused.
                var toward = type switch
                {
                    MaterialType.FLOOR => Vector3.Down,
                    MaterialType.CEILING => Vector3.Up,
                    _ => (collider.Bounds.Center - eye) with { Y = 0f },
                };
                // The other coat is of a type that does not belong on this face: wall paint for a
                // floor, floor covering for the rest.
                var (coat, other) = (Coat(type), Coat(type == MaterialType.FLOOR ? MaterialType.WALLS : MaterialType.FLOOR));
                var what = $"{collider.Owner.Name} of {room.Root.Name}";

                Assert.True(surface.IsCanPaintable(coat, toward), what);
                Assert.False(surface.IsCanPaintable(coat, -toward), what);
                Assert.False(surface.IsCanPaintable(other, toward), what);
                // The wall's tiles, last, stay as they were; floors and ceilings are one material all over.
                var (last, tiles) = (view.Mesh.Materials.Count - 1, view.MaterialAt(view.Mesh.Materials.Count - 1));
                Assert.True(surface.TryApplyDecor(coat, toward), what);
                // With several materials the first takes the coat and the last keeps what was read
                // before painting. With just one, last is 0 and both reads must give the coat.
                Assert.Equal((coat.Material, last > 0 ? tiles : coat.Material), (view.MaterialAt(0), view.MaterialAt(last)));
            }
        }
    }

    private static SurfaceMaterialConfig Coat(MaterialType type) => new SurfaceMaterialConfig
    {
        Type = type,
        Material = new() { Color = Color.FromRgb(0x9CAF88) },
        Price = Transaction.Coins(10),
    }.Validate();

    private RayHit Between(Vector3 from, Vector3 to)
    {
        // The returned flag is dropped because callers read the hit itself: its collider is null
        // on a miss. The distance stops the ray at the end point, so things beyond it do not
        // count.
        _stage.World.Physics.Raycast(new(from, to - from), out var hit, Vector3.Distance(from, to), LayerMask.All);
        return hit;
    }
}
