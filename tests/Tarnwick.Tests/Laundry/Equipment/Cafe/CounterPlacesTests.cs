/*
 * Checks the cafe counter: the places where goods are previewed and set down, the group that joins
 * them, and the bin. The constructor binds one CafeOrderProcessor into the scene and keeps it, so
 * creating or releasing an order in a test makes the counter show or hide its places. A place goes
 * from empty to previewed to holding a good, and Deliver accepts only the good previewed there.
 * The group reports deliveries and take-backs through one event.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Placement.Previews;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Engine.Audio;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Laundry.Framework.Sound;

namespace Tarnwick.Tests.Laundry.Equipment.Cafe;

public sealed class CounterPlacesTests : IDisposable
{
    /// <summary>
    /// The two goods differ in size, so a place that fits itself to the wrong one shows in its
    /// collider.
    /// </summary>
    private static readonly ItemConfig Latte = SampleCafe.Good(ItemType.LATTE, size: 0.12f);
    private static readonly ItemConfig Soda = SampleCafe.Good(ItemType.SODA_2, size: 0.2f);

    private readonly CafeOrderProcessor _processor = new(new(new Orders()));
    private readonly SoundStage _scene;
    private readonly SceneObject _counter;

    public CounterPlacesTests()
    {
        // The goods are put in the catalogue before the scene with the counter is built.
        SampleItems.Catalogue(Latte, Soda);
        _scene = new(root =>
        {
            root.Add(new SoundInstaller { Collection = new([new(SoundEnum.CAFE_TRASH_REMOVE, new SteadyClip(0.3f)) { Is3D = true, Distance = 8f }]) });
            root.Add(new InlineInstaller(container => container.Bind(_processor)));
            SampleCafe.Counter(areas: 2).Instantiate(root);
        });
        _counter = _scene.Stage.Root.Find("Counter")!;
    }

    private DeliverGroup Group => _counter.Require<DeliverGroup>();
    private ItemDeliverArea First => Group.DeliverAreas[0];
    private ItemDeliverArea Second => Group.DeliverAreas[1];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void APreviewFitsThePlaceToTheGoodSeeThroughAndOnlyThatGoodCanBeSetDownThere()
    {
        var calls = 0;
        First.Preview(Soda);
        var copy = First.Owner.Children.Single(child => child.Name == "Good");
        // The good's own colour is read from the painter's mesh, because the view wears the
        // see-through material during a preview.
        var ownColour = copy.Require<PainterMaterial>().AllMeshes[0].Mesh.Materials[0].Color;

        Assert.Equal((new Vector3(0.2f), ItemType.SODA_2), (First.Collider.Size, First.ItemType));
        Assert.Equal(SampleCafe.SeeThrough.Color, copy.Require<MeshView>().MaterialAt(0).Color);
        // The place is previewing a soda, so the latte is refused: nothing is held and the
        // callback does not run.
        First.Deliver(Latte, () => calls++);
        Assert.Equal((false, 0), (First.HasItem, calls));

        First.Deliver(Soda, () => calls++);
        _scene.Stage.Run(ItemDeliverArea.PlaceSeconds);
        Assert.Equal((true, 1), (First.HasItem, calls));
        // The previewed copy itself becomes the delivered good, back at full scale and in its own
        // colour.
        Assert.Equal((Vector3.One, ownColour), (copy.LocalScale, copy.Require<MeshView>().MaterialAt(0).Color));
        // An occupied place ignores a new preview, and stopping it must not hide the good that
        // lies there.
        First.Preview(Latte);
        First.StopPreview();
        Assert.Equal((ItemType.SODA_2, true), (First.ItemType, copy.IsActiveSelf));
    }

    [Fact]
    public void ATakenBackGoodLeavesThePlaceEmptyAndTellsTheGroupAsASetDownOneDoes()
    {
        var updates = 0;
        Group.OnDeliverUpdatedEvent += () => updates++;
        // A grab from an empty place fails with the id -1 and raises no update.
        Assert.False(First.TryGrap(out var none, out _));
        First.Preview(Latte);
        First.Deliver(Latte, () => { });

        Assert.True(First.TryGrap(out var taken, out var isRemove));
        // Two updates are counted, one for setting down and one for taking back. The remove flag
        // is false here, unlike on a shelf, since the place has already emptied itself.
        Assert.Equal((-1, Latte.Id, false, 2), (none, taken, isRemove, updates));
        Assert.Equal((false, ItemType.NONE), (First.HasItem, First.ItemType));
        Assert.DoesNotContain(First.Owner.Children, child => child.Name == "Good" && child.IsActiveSelf);
    }

    [Fact]
    public void TheGroupGivesTheFirstFreePlaceAndListsWhatLiesOrIsPreviewedInPlaceOrder()
    {
        First.Preview(Latte);
        First.Deliver(Latte, () => { });
        Assert.Same(Second, Group.TryGetFree());
        Second.Preview(Soda);

        // A previewed good is listed just like a delivered one, in the order of the places rather
        // than of the goods.
        Assert.Equal([FoodEnum.LATTE, FoodEnum.SODA_2], Group.GetAll());
        Assert.True(Group.TryGetBy(Soda, out var previewing));
        Assert.Same(Second, previewing);
        Second.Deliver(Soda, () => { });
        Assert.Null(Group.TryGetFree());
    }

    [Fact]
    public void ThePlacesShowOnlyWhileTheLatestCafeOrderWaitsAndAreClearedWhenTheGroupIsDisabled()
    {
        Assert.False(First.Owner.IsActiveSelf);
        var (one, other) = (new SampleCustomer(), new SampleCustomer());
        _processor.CreateOrder(one);
        Assert.True(First.Owner.IsActiveSelf && Second.Owner.IsActiveSelf);

        First.Preview(Latte);
        First.Deliver(Latte, () => { });
        _processor.CreateOrder(other);
        // Releasing one order hides the places while the processor still holds the other. Hiding
        // does not empty them, so the latte stays until DisableAll clears it.
        _processor.ReleaseOrder(one);
        Assert.False(First.Owner.IsActiveSelf);
        Assert.True(First.HasItem);
        _processor.RejectOrder(_processor.GetOrder(other)!);
        Group.DisableAll();
        Assert.Equal((false, false, ItemType.NONE), (First.HasItem, Second.Owner.IsActiveSelf, First.ItemType));
    }

    [Fact]
    public void TheBinTellsTheThrowerAtOnceAndSwallowsTheGoodWithASoundFromWhereItStands()
    {
        var bin = _counter.Find("Bin")!.Require<TrashBin>();
        _scene.Stage.Step();
        var cleared = 0;

        bin.Clear(Latte, () => cleared++);
        var flying = bin.Owner.Children.Single(child => child.Name == "Good");
        // The callback has run before Clear returns, while the good is still on its way into the
        // bin.
        Assert.Equal((1, true), (cleared, flying.IsActive));
        Assert.Single(_scene.Played);
        _scene.Stage.Run(bin.DurationRemoveAnim + 0.1f);

        Assert.False(flying.IsActiveSelf);
        Assert.Equal(bin.Point.Position, flying.Position);
        bin.Clear(Latte, () => cleared++);
        // The second throw reuses the hidden copy of the first, so a single good is found under
        // the bin, and a second sound is played.
        Assert.Equal((2, flying), (cleared, bin.Owner.Children.Single(child => child.Name == "Good")));
        Assert.True(flying.IsActive);
        Assert.Equal(2, _scene.Played.Count);
    }

    /// <summary>
    /// Gives each customer the same order of one latte, which keeps chance out of the counter
    /// tests.
    /// </summary>
    private sealed class Orders : IOrderGenerator<CafeOrder>
    {
        public CafeOrder GenerateOrder(IOrderOwner owner) => new(owner, new ReserveService(), [new CafeOrderData(FoodEnum.LATTE)]);
    }
}
