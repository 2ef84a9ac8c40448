/*
 * Photographs the furnished first room, then a series of models lined up outside it. The rack is
 * stocked first, and the player takes the pictures of the room on foot. From there a separate
 * camera, the eye, is moved from subject to subject while the player stays put. Each set hangs
 * under its own scene object, which is switched off before the next set is built in the same
 * place. LineUp spaces a set and returns its middle and width, from which Show and Frame work out
 * where the eye goes.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Models.Consumables;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>The first room as a new game furnishes it, its rack stocked, then every other furnishing in the midday sun.</summary>
public static class FurnishingsTour
{
    /// <summary>
    /// The Z at which each line-up stands.
    /// </summary>
    private const float Line = -1.9f;
    private const float Gap = 0.35f;

    /// <summary>
    /// A cream wall 5.2 wide and 3 high with its front face at Z 0. The mint panel covers its lower
    /// metre and stands 0.01 proud of it, so the two faces don't coincide. The strip at the top
    /// reaches forward to Z -0.9, over the spot where the pendant hangs.
    /// </summary>
    private static readonly Mesh Backdrop = new MeshBuilder()
        .Box(new(0f, 1.5f, 0.1f), new(5.2f, 3f, 0.2f), Palette.Cream, bevel: 0.02f)
        .Box(new(0f, 0.5f, -0.005f), new(5.2f, 1f, 0.01f), Palette.Mint, bevel: 0f)
        .Box(new(0f, 2.95f, -0.4f), new(5.2f, 0.1f, 1f), Palette.Cream.Darker(0.05f), bevel: 0.01f)
        .Build();

    private static readonly (ItemConfig Config, Vector3 Position, float Yaw)[] Extras =
    [
        (FurnishingItems.Bench, new(-3.45f, 0f, 4.9f), -90f),
        (FurnishingItems.Fern, new(-3.35f, 0f, 6.3f), 0f),
        (FurnishingItems.CoffeeTable, new(-2.45f, 0f, 4.9f), 90f),
        (DecorItems.Rug, new(-2.3f, 0f, 4.9f), 0f),
        (DecorItems.PendantLamp, new(-2.4f, 3.2f, 4.9f), 0f),
        (DecorItems.WallLamp, new(1.55f, 1.95f, 6.85f), 180f),
        (FurnishingItems.PlasticChair, new(-0.6f, 0f, 6.35f), 0f),
    ];

    public static void Play(Player player)
    {
        player.StartNewGameAndReadTheFirstPage();
        // Needs the new game's scene, as it looks for the rack there.
        Stock(player);
        player.WalkTo(new(0f, 0f, -2f));
        player.WalkTo(Player.InsideTheDoors);
        player.WalkTo(new(-2.2f, 0f, 1.2f));
        player.LookAt(new(1.2f, 1.1f, 4.6f));
        player.Photograph("first room");

        // A few more pieces from the catalogue, as a player might arrange them in the first week.
        var root = player.World.Scenes.Active.Root;
        foreach (var (config, position, yaw) in Extras)
        {
            // Pieces are instantiated straight from their prefabs under the scene's root, so
            // nothing is bought or placed by the player's own means.
            var piece = config.DataConfig!.Prefab.Instantiate(root);
            (piece.Position, piece.Euler) = (position, new(0f, yaw, 0f));
        }

        player.LookAt(new(-1.5f, 1.2f, 5f));
        player.Photograph("first room furnished");

        // Kept in a variable because the field of view is changed later: 40 for the rack and
        // register, 50 for furniture and decor, 30 for the small packs.
        var camera = new VirtualCamera { Priority = 10, FieldOfView = 40f };
        var eye = SceneObject.Create("Eye").Add(camera).Owner;
        var rack = player.World.Scenes.Active.Root.GetInChildren<RackView>()!.Owner.Position;
        eye.Position = rack + new Vector3(-0.5f, 1.3f, -2.3f);
        eye.LookAt(rack + new Vector3(0f, 0.65f, 0f));
        player.Wait(0.3f);
        player.Photograph("stocked rack");

        var register = player.World.Scenes.Active.Root.GetInChildren<Laundry.Equipment.Furnishings.CashRegisterView>()!.Owner.Position;
        eye.Position = register + new Vector3(-1.8f, 1.6f, -0.9f);
        eye.LookAt(register + new Vector3(0f, 0.9f, 0f));
        player.Wait(0.3f);
        player.Photograph("register");

        var line = SceneObject.Create("Furnishings");
        camera.FieldOfView = 50f;
        Show(player, eye, "shelving and seats", LineUp(line, -2f,
            [Model(ShelvingModel.Small.Name, ShelvingModel.Small.Size, ShelvingModel.Small.Mesh), Model(ShelvingModel.Tall.Name, ShelvingModel.Tall.Size, ShelvingModel.Tall.Mesh),
             .. ((SeatModel[])[SeatModel.PlasticChair, SeatModel.Bench, SeatModel.Sofa]).Select(seat => Model(seat.Name, seat.Size, seat.Mesh))]));
        line.SetActive(false);

        FurnishingModel[] furniture =
        [
            Pieces.CoffeeTable, Pieces.Fern, Pieces.MagazineRack, Pieces.SoapDispenser, Pieces.LaundryCart, Pieces.FoldingTable,
            Pieces.CoatStand, Pieces.WaterCooler,
        ];
        // Eight pieces in chunks of four make two pictures, "furniture 1" and "furniture 2"; Index
        // counts from 0, hence the + 1.
        foreach (var (part, pieces) in furniture.Chunk(4).Index())
        {
            line = SceneObject.Create("Furniture");
            Show(player, eye, $"furniture {part + 1}", LineUp(line, -2f, [.. pieces.Select(piece => Model(piece.Name, piece.Size, piece.Mesh))]));
            line.SetActive(false);
        }

        line = SceneObject.Create("Washing aids");
        camera.FieldOfView = 30f;
        var packs = LineUp(line, -2f, [.. ConsumableModels.All.Select(pack => Model(pack.Name, pack.Size, pack.Mesh))], gap: 0.06f);
        // The eye is set by hand, closer and lower than Frame would put it, because the packs are
        // small.
        eye.Position = packs.Middle + new Vector3(0f, 0.75f, -2.2f);
        eye.LookAt(packs.Middle + new Vector3(0f, 0.12f, 0f));
        player.Wait(0.5f);
        player.Photograph("washing aids");
        line.SetActive(false);

        line = SceneObject.Create("Decor");
        camera.FieldOfView = 50f;
        // The wall stands 0.6 behind the line, at Z -1.3, and the pieces are placed relative to
        // it. Framing at 0.6 in front of it brings the view's middle back to the line.
        var wall = new Vector3(0f, 0f, Line + 0.6f);
        line.AddModel("Backdrop", Backdrop, wall);
        DecorModels.BubblePoster.Place(line, wall + new Vector3(-2f, 1.6f, 0f));
        DecorModels.SockPoster.Place(line, wall + new Vector3(-1.1f, 1.6f, 0f));
        DecorModels.WallClock.Place(line, wall + new Vector3(0f, 2f, 0f));
        LightModels.Sconce.Place(line, wall + new Vector3(1f, 1.7f, 0f));
        LightModels.Pendant.Place(line, wall + new Vector3(1.9f, 2.9f, -0.6f));
        DecorModels.Rug.Place(line, wall + new Vector3(0.3f, 0f, -1.2f));
        Frame(eye, wall + new Vector3(0f, 0f, -0.6f), width: 4.4f);
        player.Wait(0.5f);
        player.Photograph("decor and lamps");
    }

    // Puts the aids that sell most on the rack, a shelf of each, as the player would from a box.
    private static void Stock(Player player)
    {
        var rack = player.World.Scenes.Active.Root.GetInChildren<RackView>()!;
        var pool = player.See<IPrefabPool>();
        ItemConfig[] kinds = [ConsumableItems.Powder, ConsumableItems.Conditioner, ConsumableItems.StainRemover];
        // Zip stops at the shorter list, so at most three shelves are stocked, each with one kind.
        foreach (var (shelf, kind) in rack.Shelves.Zip(kinds))
        {
            // Nine is an upper bound: a pack the shelf won't take goes back to the pool, so none
            // is left loose in the scene.
            for (var unit = 0; unit < 9; unit++)
            {
                var pack = pool.Spawn(kind.DataConfig!.Prefab).Require<IGridItem>();
                // The id is set before the shelf is asked, so the shelf judges the pack as the
                // kind it stands for.
                pack.ItemId = kind.Id;
                if (shelf.CanPlaceItem(pack))
                    shelf.PlaceItem(pack);
                else
                    pool.Despawn(pack.Owner);
            }
        }

        player.Wait(0.6f);
    }

    private static (string Name, Vector3 Size, Mesh Mesh) Model(string name, Vector3 size, Mesh mesh) => (name, size, mesh);

    /// <summary>
    /// Centres the row on x and puts each model half its width past the running left edge. With x
    /// -2, gap 0.35 and widths 1 and 2, the row is 3.35 wide and starts at -3.675, and the models
    /// stand at -3.175 and -1.325. The last gap is taken off, as nothing follows it.
    /// </summary>
    private static (Vector3 Middle, float Width) LineUp(SceneObject line, float x, (string Name, Vector3 Size, Mesh Mesh)[] models, float gap = Gap)
    {
        var width = models.Sum(model => model.Size.X + gap) - gap;
        var left = x - width / 2f;
        foreach (var (name, size, mesh) in models)
        {
            line.AddModel(name, mesh, new(left + size.X / 2f, 0f, Line));
            left += size.X + gap;
        }

        return (new(x, 0f, Line), width);
    }

    /// <summary>
    /// The extra 0.6 leaves a margin of 0.3 at either end of the row.
    /// </summary>
    private static void Show(Player player, SceneObject eye, string name, (Vector3 Middle, float Width) lineUp)
    {
        Frame(eye, lineUp.Middle, lineUp.Width + 0.6f);
        player.Wait(0.5f);
        player.Photograph(name);
    }

    /// <summary>
    /// Wider subjects push the eye back and slightly up. A width of 4.4 gives a distance of 4.78
    /// and a height of about 1.67, looking down at a point 0.6 above the middle. The eye is always
    /// on the -Z side, so subjects must face that way.
    /// </summary>
    private static void Frame(SceneObject eye, Vector3 middle, float width)
    {
        var distance = width * 0.95f + 0.6f;
        eye.Position = middle + new Vector3(0f, 1.1f + 0.12f * distance, -distance);
        eye.LookAt(middle + new Vector3(0f, 0.6f, 0f));
    }
}
