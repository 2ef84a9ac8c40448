/*
 * Tries out the premises and the street by walking, looking and asking for paths. Every test first
 * starts its own game, new or from a save, and then works on the scene of that game. Paths from
 * the entrance show which rooms are open, rays against ground and walls show what can be seen and
 * what a surface takes, and charges at the edges show where a body gets through. Rim supplies the
 * edge spots for both the sight lines and the charges.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Rooms.Modificators;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class PremisesTests : IDisposable
{
    /// <summary>
    /// Rays with this mask pass over colliders on other layers, so only ground and walls can hide a
    /// customer or answer as a surface.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.Of(Layers.Ground, Layers.Walls);

    /// <summary>
    /// A Rect lies flat: its X is the world's X and its Y the world's Z, so the street ends at Z 0.
    /// </summary>
    private static readonly Rect Street =
        new(new(-StreetPlan.PlayerLimit, StreetPlan.FarFrontage), new(StreetPlan.PlayerLimit, 0f));

    private readonly Player _player = new();

    /// <summary>
    /// Looked up at each use, since the game it belongs to is started only inside the test.
    /// </summary>
    private RoomHandler Rooms => _player.See<RoomHandler>();
    private PhysicsSystem Physics => _player.World.Physics;
    private Vector3 Entrance => _player.See<LaundrySetup>().PointLaundryEntrance.Position;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ALayoutAidLinksTwoDifferentRoomsOnceAndUnlinksThem()
    {
        _player.StartFrom(new());
        var building = _player.World.Scenes.Active.Root.GetInChildren<Building>()!;
        var (first, second) = (building.Rooms[0], building.Rooms[1]);
        var before = building.Connections.ToList();
        // Taken away first, so that the single link found below must come from the two calls that
        // add it.
        building.RemoveConnection(second, first);

        building.AddConnection(second, first);
        building.AddConnection(second, first);
        building.AddConnection(first, first);
        building.AddConnection(null, first);
        // A link has a direction: this looks for the one from second to first and would not count
        // its reverse.
        Assert.Single(building.Connections, link => link == new RoomConnection(second.Config.RoomID, first.Config.RoomID));
        Assert.DoesNotContain(building.Connections, link => link.FromRoomID == link.ToRoomID);

        building.RemoveConnection(second, first);
        // The comparison covers order as well, so the other links must stand as they did. The
        // tested link is left out of the expected list in case the building came with it.
        Assert.Equal(before.Where(link => link != new RoomConnection(second.Config.RoomID, first.Config.RoomID)), building.Connections);
    }

    [Fact]
    public void PeopleCanWalkToEveryCornerOfARoomOnceItOpensAndNotBefore()
    {
        _player.StartNewGameAndReadTheFirstPage();
        AssertOnlyOpenRoomsAreReachable();

        foreach (var offer in RoomsForSale.Offers)
        {
            Assert.True(Rooms.TryUnlock(offer.LinkedConfig.RoomID));
            // Checked after every offer, so each step shows both that the new room has opened and
            // that those still unsold have not.
            AssertOnlyOpenRoomsAreReachable();
        }
    }

    [Fact]
    public void RoomsThatWereOpenInTheSaveCanBeReachedAndTheWallsStillCount()
    {
        // No room answers to "pulled_down", and the load has to pass over it; "start" is open
        // without being named in the save.
        _player.StartFrom(new() { Rooms = ["back_left", "left", "pulled_down"] });

        Assert.Equal(["back_left", "left", "start"], Rooms.OpenedRooms.Select(room => room.Config.RoomID).Order());
        Assert.False(Rooms.IsConnectedRoomAvailable("start"), "Connections lead one way only.");
        AssertOnlyOpenRoomsAreReachable();
    }

    [Fact]
    public void CustomersComeAndGoWhereThePlayerCannotSeeThem()
    {
        _player.StartNewGameAndReadTheFirstPage();
        var setup = _player.See<EnvironmentSetup>();
        var points = setup.ClientSpawnPoints.Concat(setup.ClientDespawnPoints).Append(setup.FirstClientSpawnPoint).Distinct();

        foreach (var point in points)
        {
            var path = PathBetween(point.Position, Entrance);
            // The end must match exactly, because a path that cannot reach the entrance stops
            // somewhere else.
            Assert.Equal(Entrance.XZ, path[^1]);
            Assert.InRange(Vector2.Distance(point.Position.XZ, path[0]), 0f, 0.2f);

            // The shoulder lies 0.4 farther from the middle of the street than the point, on the
            // point's own side: X 10 gives 10.4 and X -10 gives -10.4.
            var shoulder = point.Position + new Vector3(MathF.CopySign(0.4f, point.Position.X), 1.5f, -0.4f);
            foreach (var (spot, _) in Rim(Street.Grown(-0.3f)))
            {
                var sight = shoulder - spot.At(1.65f);
                // The ray is no longer than the distance to the shoulder, so a hit means that
                // something solid stands between the two.
                Assert.True(Physics.Raycast(new(spot.At(1.65f), sight), out _, sight.Length(), Solid), $"Seen from {spot}.");
            }
        }
    }

    [Fact]
    public void EveryFloorAndWallSaysWhatMayGoOnIt()
    {
        _player.StartFrom(new() { Rooms = ["left", "back_left", "right"] });

        foreach (var middle in Rooms.Rooms.Select(room => FloorOf(room).Center with { Y = 2.4f }))
        {
            Assert.True(SurfaceSeen(middle, Vector3.Down, SurfaceAxis.HORIZONTAL).HasFlag(SurfaceType.Device));
            // These are 120 directions, from 0.5 to 357.5 degrees, none of them square to an axis.
            // The result is dropped because the check is made inside SurfaceSeen.
            for (var yaw = 0.5f; yaw < 360f; yaw += 3f)
                SurfaceSeen(middle, Quaternion.FromEuler(0f, yaw, 0f) * Vector3.Forward, SurfaceAxis.VERTICAL);
        }

        foreach (var outdoors in (Rect[])[StreetPlan.DeliveryBay, StreetPlan.Crossing, StreetPlan.Driveway])
            Assert.Equal(SurfaceType.DeliveryBoxes, SurfaceSeen(outdoors.Center.At(1f), Vector3.Down, SurfaceAxis.HORIZONTAL));

        SurfaceType SurfaceSeen(Vector3 from, Vector3 direction, SurfaceAxis axis)
        {
            // The answer of the ray is not read here: without a target the surface is null, its
            // axis equals neither value, and the assertion fails.
            Physics.Raycast(new(from, direction), out var hit, 30f, Solid);
            var surface = hit.Target?.Get<ISurface>();
            Assert.True(surface?.Axis == axis, $"{hit.Target} is no {axis} surface.");
            return surface.Type;
        }
    }

    [Fact]
    public void NoStretchOfWallOrBoardsLetsThePlayerThrough()
    {
        _player.StartFrom(new() { Rooms = ["left"] });

        foreach (var (spot, yaw) in Rim(SitePlan.StartingRoom.Grown(-0.6f)).Concat(Rim(SitePlan.LeftRoom.Grown(-0.6f))))
        {
            var end = Charge(spot, yaw).XZ;
            // Walking out through the doorway is allowed: an end at (0.4, -1.2) passes, but one at
            // (1.4, -1.2) has gone through the wall.
            var leftByTheDoors = MathF.Abs(end.X) < 1f && end.Y < 0f;
            var isInAnOpenRoom = SitePlan.StartingRoom.Contains(end) || SitePlan.LeftRoom.Contains(end);
            Assert.True(leftByTheDoors || isInAnOpenRoom, $"{spot} led to {end}.");
        }
    }

    [Fact]
    public void NoStretchOfTheBlocksEdgeLetsThePlayerOut()
    {
        _player.StartNewGameAndReadTheFirstPage();
        Rect home = new(StreetPlan.Driveway.Min, new(StreetPlan.HomePlot.Max.X, StreetPlan.Driveway.Max.Y));
        Rect[] block = [Street, home, SitePlan.StartingRoom];
        Rect garden = new(new(StreetPlan.HomePlot.Min.X, 0f), new(StreetPlan.HomePlot.Max.X, 4f));

        foreach (var (spot, yaw) in new[] { Street, StreetPlan.Driveway, garden }.SelectMany(area => Rim(area.Grown(-0.6f))))
        {
            // Where something already fills the spot, a charge would start inside it and tell
            // nothing about the edge.
            if (Physics.IsOccupied(Volume.Sphere(spot.At(0.5f), 0.3f), LayerMask.All))
                continue;

            var end = Charge(spot, yaw);
            // The height is checked too, so that neither falling through the ground nor climbing
            // over the edge passes.
            Assert.InRange(end.Y, StreetPlan.RoadLevel - 0.01f, 0.3f);
            Assert.True(Array.Exists(block, area => area.Contains(end.XZ)), $"{spot} led to {end}.");
        }
    }

    /// <summary>Spots half a metre apart, less than a body's width, all round an area, each with the way out.</summary>
    private static IEnumerable<(Vector2 Spot, float Yaw)> Rim(Rect area)
    {
        // The steps count from the low side, so a side 2.2 long is tried at 0, 0.5, 1, 1.5 and 2,
        // and its last 0.2 gets no spot of its own.
        for (var x = area.Min.X; x <= area.Max.X; x += 0.5f)
        {
            yield return (area.Max with { X = x }, 0f);
            yield return (area.Min with { X = x }, 180f);
        }

        for (var z = area.Min.Y; z <= area.Max.Y; z += 0.5f)
        {
            yield return (area.Max with { Y = z }, 90f);
            yield return (area.Min with { Y = z }, -90f);
        }
    }

    /// <summary>
    /// Throws unless the room has exactly one floor modificator with exactly one area.
    /// </summary>
    private static Bounds FloorOf(Room room) => room.GetAnyModificators<FloorBoundModificator>().Single().Areas.Single().Bounds;

    private Vector3 Charge(Vector2 from, float yaw)
    {
        _player.StandAt(from.At(0f), yaw, settleSeconds: 0f);
        _player.Hold(Key.W, 0.35f);
        return _player.Position;
    }

    private void AssertOnlyOpenRoomsAreReachable()
    {
        foreach (var room in Rooms.Rooms)
        {
            // The pattern matches exactly one bound, so an open room must have one, and a closed
            // room none or several.
            Assert.Equal(room.IsAvailable, room.TryGetModificator<BoundModificator>(out var areas) && areas.GetBounds() is [_]);
            var floor = FloorOf(room);
            foreach (var point in (Vector3[])[floor.Min, floor.Center, floor.Max])
                Assert.True(room.IsAvailable == (PathBetween(Entrance, point)[^1] == point.XZ), $"{room.Config.RoomID}: {point}");
        }
    }

    /// <summary>
    /// Callers read the last corner, which for a closed room must be a point short of the goal; an
    /// empty list would throw there.
    /// </summary>
    private List<Vector2> PathBetween(Vector3 start, Vector3 goal)
    {
        List<Vector2> corners = [];
        _player.World.Scenes.Active.Root.GetAllInChildren<PathGrid>().Single().FindPath(start, goal, corners);
        return corners;
    }
}
