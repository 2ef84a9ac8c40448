/*
 * Carries a washer, a dryer or a shelf to the left, right or back wall of the first room, and
 * measures it twice: as the ghost being moved and again once placed. The test adds the item to the
 * starting records, picks it up by holding interact, aims at the floor beside the wall and places
 * it. Both measurements go through AssertJustShort, which checks that no drawn mesh reaches into
 * the scenery and that the item's bounds stop at the expected gap.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Placing;

/// <summary>Machines and shelving moved up to a wall of the first room stop just short of it, as drawn and as placed.</summary>
public sealed class WallSnappingTests : IDisposable
{
    private const float Gap = 0.05f;
    private const float Tolerance = 0.01f;
    private static readonly Vector3 Start = new(0f, 0f, 3.6f);

    // What stands in the room; the mover's own body and people are no wall.
    private static readonly LayerMask Scenery = (Layers.Seen | LayerMask.Of(Layers.Barriers)) & ~LayerMask.Of(Layers.People);

    private readonly Player _player = new();
    private readonly List<Collider> _met = [];
    private readonly List<MeshView> _drawn = [];

    public void Dispose() => _player.Dispose();

    public static TheoryData<string, string> Cases()
    {
        TheoryData<string, string> cases = [];
        foreach (var kind in new[] { "washer", "dryer", "shelving" })
        {
            foreach (var wall in new[] { "left", "right", "back" })
                cases.Add(kind, wall);
        }

        return cases;
    }

    /// <summary>Aimed at the floor by a wall, the ghost and then the placed item stand 0.05 clear of the wall's face.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AnItemMovedToAWallStopsJustShortOfIt(string kind, string wall)
    {
        // Filled in by the Edit callback while the game is started, so it can be read only after
        // StartFrom.
        var guid = Guid.Empty;
        _player.StartFrom(new()
        {
            Edit = records => guid = kind switch
            {
                "washer" => records.AddWasher(MachineItems.Washers[0], Start, 0),
                "dryer" => records.AddDryer(MachineItems.Dryers[0], Start),
                _ => records.AddRack(RackItems.SmallShelving, Start, 0f),
            },
        });
        var item = _player.See<IItemHandler>().GetView(guid)!;
        var room = SitePlan.StartingRoom;
        // The wall's face lies 0.15 inside the room's edge, and the aim another 0.15 inside the
        // face. An item centred on that point would cut into the wall, so snapping has to hold it
        // back.
        var (outward, face, aim) = wall switch
        {
            "left" => (Vector3.Left, room.Min.X + 0.15f, new Vector3(room.Min.X + 0.3f, 0f, 3.6f)),
            "right" => (Vector3.Right, room.Max.X - 0.15f, new Vector3(room.Max.X - 0.3f, 0f, 3.6f)),
            _ => (Vector3.Forward, room.Max.Y - 0.15f, new Vector3(2.6f, 0f, room.Max.Y - 0.3f)),
        };

        _player.StandAt(Start + new Vector3(0f, 0f, -1.4f), 0f);
        _player.LookAt(Start + new Vector3(0f, 0.4f, 0f));
        // Holding interact picks the item up, and the mode check confirms it before anything is
        // aimed.
        _player.HoldInteract(0.8f);
        Assert.Equal(GameMode.Building, _player.See<IGameModeProvider>().CurrentGameMode);

        // Stepping back against the outward direction keeps the player inside the room, 1.6 from
        // the point aimed at.
        _player.StandAt(aim - (outward * 1.6f), 0f);
        _player.LookAt(aim);
        _player.Wait(0.5f);
        AssertJustShort(item.Owner, outward, face, $"the ghost of the {kind} by the {wall} wall");

        _player.Interact();
        _player.WaitUntil("it is placed", () => _player.See<IGameModeProvider>().CurrentGameMode == GameMode.Normal);
        _player.Wait(1f);
        AssertJustShort(item.Owner, outward, face, $"the {kind} placed by the {wall} wall");
    }

    private void AssertJustShort(SceneObject owner, Vector3 outward, float face, string what)
    {
        owner.CollectInChildren(_drawn);
        foreach (var view in _drawn)
        {
            if (!view.IsActiveAndEnabled)
                continue;
            var at = view.Owner;
            var box = view.Mesh.Bounds;
            // The mesh bounds are local, so centre, rotation and scale are applied to get a box
            // turned with the part, which fits closer than an upright one.
            Volume drawn = new(at.PointToWorld(box.Center), at.Rotation, box.Extents * at.Scale);
            _met.Clear();
            _player.See<PhysicsSystem>().Overlap(drawn, _met, Scenery, Triggers.Ignore);
            // The item's own colliders overlap its meshes and say nothing about the wall.
            _met.RemoveAll(met => met.Owner.IsWithin(owner));
            Assert.True(_met.Count == 0, $"{what}: {at.Name} is drawn to {drawn.Bounds}, into {string.Join(", ", _met.Select(met => met.Owner.Name + met.Volume.Bounds))}.");
        }

        _drawn.Clear();
        // What the item takes of the floor, which snapping keeps off the wall.
        var body = owner.Get<TransportedObject>()!.Parts.BoundsCollider.Volume.Bounds;
        // The far side of the body along the outward direction is its centre plus its half size.
        // With a face at -4, a centre at -3.55 and a half size of 0.4, the left wall gives 4 -
        // (3.55 + 0.4) = 0.05.
        var gap = MathF.Abs(face) - (Vector3.Dot(body.Center, outward) + Vector3.Dot(body.Extents, Vector3.Abs(outward)));
        Assert.True(MathF.Abs(gap - Gap) <= Tolerance, $"{what} stands {gap:0.000} short of the wall's face.");
    }
}
