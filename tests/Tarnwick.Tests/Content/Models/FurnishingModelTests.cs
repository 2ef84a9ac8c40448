/*
 * Measures furnishings and consumable packs against the sizes that they declare. A static table
 * keys the models by name; the theory draws its cases from the table's keys and looks each one up
 * again, so a model must be listed there to have its size checked. Meshes are added to a stage
 * that is new for each test and measured in world space, with the root's origin as the point where
 * a piece is held. The shelf test needs no mesh, for it compares declared numbers only.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Consumables;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Content.Models;

public sealed class FurnishingModelTests : IDisposable
{
    private const float Slack = 0.02f;

    /// <summary>
    /// Names must differ across the four groups: a duplicate key throws while the class is
    /// initialised, which fails its tests together rather than one case. Entries made without a
    /// mount count as standing on the floor.
    /// </summary>
    private static readonly Dictionary<string, (Vector3 Size, Mesh Mesh, Mount Mount)> Models = new(
    ((IEnumerable<(string, (Vector3, Mesh, Mount))>)[
        .. ((ShelvingModel[])[ShelvingModel.Small, ShelvingModel.Tall]).Select(model => Entry(model.Name, model.Size, model.Mesh)),
        .. ((SeatModel[])[SeatModel.PlasticChair, SeatModel.Bench, SeatModel.Sofa]).Select(model => Entry(model.Name, model.Size, model.Mesh)),
        .. ((FurnishingModel[])
        [
            RegisterModel.Counter, Pieces.CoffeeTable, Pieces.Fern, Pieces.MagazineRack, Pieces.SoapDispenser, Pieces.LaundryCart,
            Pieces.FoldingTable, Pieces.CoatStand, Pieces.WaterCooler, DecorModels.BubblePoster, DecorModels.SockPoster,
            DecorModels.WallClock, DecorModels.Rug, LightModels.Pendant, LightModels.Sconce,
        ]).Select(model => Entry(model.Name, model.Size, model.Mesh, model.Mount)),
        .. ConsumableModels.All.Select(model => Entry(model.Name, model.Size, model.Mesh)),
    ]).Select(entry => KeyValuePair.Create(entry.Item1, entry.Item2)));

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string> Names => [.. Models.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_piece_keeps_to_its_size_against_what_holds_it(string name)
    {
        var (size, mesh, mount) = Models[name];
        var solid = SolidBounds(_stage.Root.AddModel(name, mesh).Get<MeshView>()!);
        var half = size / 2f;
        // The origin is the middle of the side that is held: the bottom on a floor, the back on a
        // wall, otherwise the top. A size of (1, 2, 0.4) gives y from 0 to 2 and z from -0.2 to
        // 0.2 on a floor, but y from -1 to 1 and z from -0.4 to 0 on a wall.
        var room = mount switch
        {
            Mount.Floor => new Bounds(new(-half.X, 0f, -half.Z), half with { Y = size.Y }),
            Mount.Wall => new Bounds(new(-half.X, -half.Y, -size.Z), half with { Z = 0f }),
            _ => new Bounds(new(-half.X, -size.Y, -half.Z), half with { Y = 0f }),
        };

        Assert.True(room.Grown(Slack).Contains(solid.Min) && room.Grown(Slack).Contains(solid.Max), $"{solid} overhangs {room}");
        // Touch is how far the held side lies from its holder, and reach how far the opposite side
        // lies from the declared size; both are 0 for an exact fit.
        var (touch, reach) = mount switch
        {
            Mount.Floor => (solid.Min.Y, solid.Max.Y - size.Y),
            Mount.Wall => (solid.Max.Z, solid.Min.Z + size.Z),
            _ => (solid.Max.Y, solid.Min.Y + size.Y),
        };
        Assert.InRange(touch, -0.005f, 0.005f);
        // Height sets the tolerance, even for a wall piece, whose reach is its depth: a height of
        // 2 allows 0.16, and anything up to 1.25 gets the minimum of 0.1.
        Assert.InRange(MathF.Abs(reach), 0f, MathF.Max(0.1f, size.Y * 0.08f));
    }

    [Fact]
    public void Sitters_face_the_front_with_the_backrest_behind_them()
    {
        foreach (var seat in (SeatModel[])[SeatModel.PlasticChair, SeatModel.Bench, SeatModel.Sofa])
        {
            var view = _stage.Root.AddModel(seat.Name, seat.Mesh).Get<MeshView>()!;
            // Vertices in the top 0.1 stand for the backrest. Average throws on an empty list, so
            // a seat that ends lower than that fails too.
            var top = Points(view).Where(point => point.Y > seat.Size.Y - 0.1f).ToList();
            Assert.True(top.Average(point => point.Z) > 0.05f, $"The back of {seat.Name} is not behind its sitters");
            Assert.All(seat.Seats, spot => Assert.InRange(spot.Z, -seat.Size.Z / 2f, 0.05f));
            Assert.All(seat.Seats, spot => Assert.InRange(spot.X, -seat.Size.X / 2f, seat.Size.X / 2f));
        }
    }

    [Fact]
    public void Shelves_are_open_to_the_front_with_room_for_the_tallest_pack()
    {
        var tallest = ConsumableModels.All.Max(pack => pack.Size.Y);
        foreach (var unit in (ShelvingModel[])[ShelvingModel.Small, ShelvingModel.Tall])
        {
            // Pairs each level with the next one, and the last with a height 0.055 below the top.
            // Levels 0.1 and 0.6 in a unit 1.2 high give gaps of 0.5 and 0.545, which would do for
            // a pack of 0.4.
            Assert.All(unit.Levels.Zip([.. unit.Levels.Skip(1), unit.Size.Y - 0.055f]), gap => Assert.True(gap.Second - gap.First > tallest + 0.05f));
            Assert.True(unit.Deck.X > 0.5f && unit.Deck.Y > 0.25f);
        }
    }

    private static (string, (Vector3, Mesh, Mount)) Entry(string name, Vector3 size, Mesh mesh, Mount mount = Mount.Floor) =>
        (name, (size, mesh, mount));

    private static IEnumerable<Vector3> Points(MeshView view)
    {
        var (mesh, geometry) = (view.Mesh, view.Mesh.Fine);
        // A section's number is also its material's slot, which is how decals are left out. Going
        // through the indices skips vertices that no triangle uses and repeats shared ones, so
        // averages over these points are weighted by use.
        return Enumerable.Range(0, geometry.Sections.Length)
            .Where(slot => !mesh.Materials[slot].IsDecal)
            .SelectMany(slot => geometry.IndicesOf(slot).ToArray())
            .Select(index => view.Owner.PointToWorld(geometry.Vertices[index].Position));
    }

    // What a model takes up, without the soft shadow that it lays on the floor.
    private static Bounds SolidBounds(MeshView view) => Bounds.Of(Points(view));
}
