/*
 * Checks the models in the machine table against their declared sizes, and the placing of doors,
 * drums, trays and irons on washers, dryers and ironing boards. The size test calls Place and
 * merges the meshes found under the root that it returns, while the other two call AddTo to get at
 * single parts. Positions are compared in world space, so they rely on models being added at the
 * stage's origin with their front toward minus z.
 */
using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Content.Models;

public sealed class MachineModelTests : IDisposable
{
    private const float Slack = 0.02f;

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string> Names => [.. MachineModels.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_machine_stands_on_the_floor_within_its_size(string name)
    {
        var model = MachineModels.All[name];
        var root = model.Place(_stage.Root);
        // Aggregate has no seed, so a machine without a single mesh throws here instead of
        // passing.
        var solid = root.GetAllInChildren<MeshView>().Select(SolidBounds).Aggregate((a, b) => a.Including(b));

        var room = new Bounds(new(-model.Size.X / 2f, 0f, -model.Size.Z / 2f), model.Size with { X = model.Size.X / 2f, Z = model.Size.Z / 2f });

        Assert.InRange(solid.Min.Y, -0.001f, 0.005f);
        // A declared height of 0.85 accepts a top between 0.75 and 0.87.
        Assert.InRange(solid.Max.Y, model.Size.Y - 0.1f, model.Size.Y + Slack);
        Assert.True(room.Grown(Slack).Contains(solid.Min) && room.Grown(Slack).Contains(solid.Max), $"{solid} overhangs {room}");
    }

    [Fact]
    public void Washers_and_dryers_open_toward_minus_z_and_dryers_have_no_tray()
    {
        foreach (var (name, model) in MachineModels.Washers.Concat(MachineModels.Dryers))
        {
            var parts = model.AddTo(_stage.Root);
            // Halfway between the middle and the front face: a depth of 0.6 puts the face at -0.3
            // and this limit at -0.15.
            var front = -model.Size.Z / 4f;
            Assert.True(parts.Door.Position.Z < front, $"The door of {name} is not on its front");
            // The drum sits between the door and the middle of the machine, with 0.01 to spare at
            // the door.
            Assert.InRange(parts.Drum.Position.Z, parts.Door.Position.Z - 0.01f, 0f);
            Assert.False(model.IsDryer && parts.Tray is not null, $"The dryer {name} has a powder tray");
            if (parts.Tray is { } tray)
                Assert.True(tray.Position.Z < front, $"The tray of {name} does not slide out of the front");
        }
    }

    [Fact]
    public void An_iron_lies_on_its_board()
    {
        foreach (var (name, model) in MachineModels.IroningBoards)
        {
            var parts = model.AddTo(_stage.Root);
            var board = SolidBounds(parts.Root.Get<MeshView>()!);
            var iron = SolidBounds(parts.Iron.Get<MeshView>()!);
            // The iron may reach down to 0.15 below the board's highest point, but may float no
            // more than 0.001 above it.
            Assert.InRange(iron.Min.Y, board.Max.Y - 0.15f, board.Max.Y + 0.001f);
            // Taking the board's own height leaves only x and z to decide.
            Assert.True(board.Grown(Slack).Contains(iron.Center with { Y = board.Center.Y }), $"The iron of {name} is off its board");
        }
    }

    // What a model takes up, without the soft shadow that it lays on the floor.
    private static Bounds SolidBounds(MeshView view)
    {
        var (mesh, geometry) = (view.Mesh, view.Mesh.Fine);
        var points = Enumerable.Range(0, geometry.Sections.Length)
            .Where(slot => !mesh.Materials[slot].IsDecal)
            .SelectMany(slot => geometry.IndicesOf(slot).ToArray())
            .Select(index => view.Owner.PointToWorld(geometry.Vertices[index].Position));
        return Bounds.Of(points);
    }
}
