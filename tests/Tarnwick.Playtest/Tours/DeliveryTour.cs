using Tarnwick.Content.Models.Boxes;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Playtest.Tours;

/// <summary>Boxes drop into the bay by the kerb, one is carried off, and the empty one goes over the bin.</summary>
public static class DeliveryTour
{
    private static readonly Vector3 Bay = new(-4.9f, 0f, -2.8f);
    private static readonly Vector3 Bin = new(-8.3f, 0.9f, -3.1f);

    // Stand-ins for goods, while the catalogue of the game has none of its own yet.
    private static readonly Template Bottle = new("Bottle", root =>
    {
        root.AddChild("Model").Add(new MeshView(new MeshBuilder()
            .Cylinder(Vector3.Zero, new(0f, 0.2f, 0f), 0.07f, Teal, bevel: 0.02f, sides: 12)
            .Cylinder(new(0f, 0.2f, 0f), new(0f, 0.26f, 0f), 0.03f, Cream, sides: 10)
            .Quad(new(0f, 0.1f, -0.071f), Vector3.Back, new(0.09f, 0.07f), Cream)
            .Build()));
        root.Add(new ConsumableView(new(0.18f, 0.26f, 0.18f)));
    });

    public static void Play(Player player)
    {
        player.StartFrom(new() { TimeOfDay = 0.3f, IsOpen = true });
        Stand(player, Bay + new Vector3(-0.6f, 0f, 2.7f), 170f);
        player.LookAt(Bay + new Vector3(0f, 0.4f, 0f));

        // The next order is on its way, with its countdown in the corner.
        SignalsHub.DispatchAsync(new DeliveryOrderCreatedSignal([0, 0, 1]));
        var goods = Drop(player, DeliveryBoxes.Goods);
        player.Wait(0.1f);
        var machine = Drop(player, DeliveryBoxes.Item);
        player.Wait(0.45f);
        player.Photograph("boxes dropping into the bay");
        player.Wait(2f);
        player.Photograph("a delivery in the bay");

        Stand(player, goods.Owner.Position + new Vector3(0.6f, 0f, 1.6f), 200f);
        player.LookAt(goods.Owner.Position + Vector3.Up * 0.2f);
        player.HoldInteract(0.8f);
        player.LookAt(goods.Owner.Position + new Vector3(0f, -0.2f, 1.5f));
        player.Wait(0.5f);
        player.Photograph("carrying a box of goods");

        Stand(player, Bin + new Vector3(0.9f, -0.9f, 1.8f), 200f);
        player.LookAt(Bin);
        player.Wait(0.4f);
        player.Photograph("a box over the bin");
        player.Interact();
        player.Wait(0.35f);
        player.Photograph("into the bin");

        Stand(player, machine.Owner.Position + new Vector3(-0.4f, 0f, 1.9f), 170f);
        player.LookAt(machine.Owner.Position + Vector3.Up * 0.5f);
        player.Wait(0.4f);
        player.Photograph("a boxed machine");
    }

    private static void Stand(Player player, Vector3 at, float yaw)
    {
        player.See<TeleportHandler>().TeleportImmediate(at, Quaternion.FromEuler(0f, yaw, 0f), player.See<IPlayer>());
        player.Wait(0.2f);
    }

    /// <summary>A box from its template, as the delivery would drop it, filled with stand-ins.</summary>
    private static BoxView Drop(Player player, Template template)
    {
        var box = player.See<IPrefabPool>().Spawn(template).Require<BoxView>();
        box.Transportable.Initialize();
        box.SetPhysical();
        box.PlaceAt(player.See<IDeliveryZoneService>().GetSpawnPoint(), Quaternion.FromEuler(0f, 8f, 0f));
        if (box is ConsumablesBoxView consumables)
        {
            var bottles = Enumerable.Range(0, 6).Select(_ => player.See<IPrefabPool>().Spawn(Bottle).Require<ConsumableView>());
            foreach (var bottle in bottles.ToList())
            {
                consumables.Grid.CalculateGrid(bottle);
                consumables.Grid.AddItem(bottle);
            }
        }
        else if (box is FurnitureBoxView packed)
        {
            packed.Pack(SampleItems.Washer());
        }

        box.Init(new BoxModel(0, Guid.NewGuid()), isInitial: false);
        SignalsHub.DispatchSync(new BoxCreatedSignal(box));
        return box;
    }
}
