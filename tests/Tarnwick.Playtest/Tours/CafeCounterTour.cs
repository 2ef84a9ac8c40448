using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The cafe counter's places and bin, which no laundry has yet: a sample counter is stood in the front room while a cafe
/// order waits, a can is set down, a second is previewed see-through beside it, and a third drops into the bin.
/// </summary>
public static class CafeCounterTour
{
    private static readonly Vector3 Standing = new(0.4f, 0f, 3f);
    private static readonly Vector3 CounterAt = new(0.2f, 0f, 4.6f);

    public static void Play(Player player)
    {
        player.StartFrom(new() { Money = 100 });
        player.See<TeleportHandler>().TeleportImmediate(Standing, Quaternion.Identity, player.See<IPlayer>());
        var can = SampleCafe.Good(ItemType.SODA_1, size: 0.14f);
        _ = new ItemConfigDatabase([can]);
        var counter = player.See<Container>().Instantiate(SampleCafe.Counter(areas: 3), player.World.Scenes.Active.Root);
        counter.Position = CounterAt;
        player.See<CafeOrderProcessor>().CreateOrder(new Customer());
        player.Wait(0.3f);
        player.LookAt(CounterAt + new Vector3(0.2f, 0.9f, 0f));

        var places = counter.Require<DeliverGroup>().DeliverAreas;
        places[0].Preview(can);
        places[0].Deliver(can, () => { });
        places[1].Preview(can);
        player.Wait(0.8f);
        player.Photograph("cafe counter with a can and a preview");

        counter.Find("Bin")!.Require<TrashBin>().Clear(can, () => { });
        player.Wait(0.1f);
        player.Photograph("cafe can dropping into the bin");
        player.Wait(0.6f);
    }

    private sealed class Customer : IOrderOwner
    {
        public Engine.Scenes.SceneObject Transform => throw new NotSupportedException();
    }
}
