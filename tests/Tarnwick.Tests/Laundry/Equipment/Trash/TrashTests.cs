/*
 * Plays the whole game through a scripted Player to check how litter falls, is cleaned, is saved
 * and earns experience. Each test starts from a fresh or edited save, acts on the TrashHandler of
 * the running scene and lets game time pass before it checks the result. OpenAnOrder supplies the
 * open order that falling litter depends on, so tests that only clean saved pieces leave it out.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Scenarios;

namespace Tarnwick.Tests.Laundry.Equipment.Trash;

/// <summary>Litter in the whole game: the order that lets it fall is made directly, since no customer comes yet.</summary>
public sealed class TrashTests : IDisposable
{
    private static readonly Vector3 Middle = WalkingTour.MiddleOfTheRoom;

    private readonly Playtest.Playing.Player _player = new();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Looked up again at each use, so after a relaunch it gives the handler of the new session
    /// instead of one kept from the old.
    /// </summary>
    private TrashHandler Trash => _player.See<TrashHandler>();

    [Fact]
    public void LitterFallsOnlyWhileAnOrderIsOpenOneAtATimeOnTheFloorOfTheOpenRoom()
    {
        _player.StartFrom(new());
        _player.Wait(2f);
        Assert.Equal(0, Trash.CurrentTrashAmount);

        OpenAnOrder();
        _player.WaitUntil("a piece has fallen", () => Trash.CurrentTrashAmount > 0, withinSeconds: 2f);
        // Five more seconds pass with the order still open, and there must still be only one piece
        // on the floor.
        _player.Wait(5f);

        var piece = Assert.Single(Trash.GetAll());
        var (at, room) = (piece.Owner.Position, SitePlan.StartingRoom);
        Assert.Equal(0f, at.Y);
        // The room is a flat area, so the piece's X and Z are tested against it and its height is
        // checked separately above.
        Assert.True(room.Contains(new(at.X, at.Z)), $"{at} lies outside the first room.");
        Assert.True(piece.CanBeSaved);
    }

    [Fact]
    public void ACleanedPieceGoesOnceAndLeavesTheSave()
    {
        Vector3[] spots = [Middle + new Vector3(-1.5f, 0f, 1f), Middle + new Vector3(1.5f, 0f, 1f), Middle + new Vector3(0f, 0f, 2f)];
        _player.StartFrom(new() { Edit = records => records.GetData<TrashData>().Positions = [.. spots] });
        // Both sides are sorted, so the test does not depend on the order in which the handler
        // lists its pieces.
        Assert.Equal(spots.Order(ByX), Trash.GetAll().Select(each => each.Owner.Position).Order(ByX));
        // Experience is read before any cleaning. No rewarder is created in this test, so the
        // figure must be the same at the end.
        var (cleaned, experience) = (0, _player.See<RankWrapper>().GetCurrentExperience());
        Trash.OnTrashCleaned += () => cleaned++;

        // The player holds the button on one, and a cleaner sweeps the same one up at the same moment.
        _player.StandAt(Middle - new Vector3(1.5f, 0f, 0f), yaw: 0f);
        // Aims 5 cm above the floor, at the body of the piece and not at the ground beneath it.
        _player.LookAt(spots[0] + new Vector3(0f, 0.05f, 0f));
        _player.HoldInteract(0.7f);
        var swept = Trash.GetAll().Single(each => each.Owner.Position == spots[0]);
        Assert.True(swept.IsCleaned, "The player's hold should have begun to sweep it up.");
        // This is a second cleaning of a piece already marked as cleaned. It must not count again:
        // three pieces become two, and the event is raised once.
        swept.Clean();
        _player.Wait(1f);

        Assert.Equal((2, 1), (Trash.CurrentTrashAmount, cleaned));
        Assert.Equal(experience, _player.See<RankWrapper>().GetCurrentExperience());

        // The save has to come before the relaunch, since the continued game must find the two
        // remaining spots in it.
        _player.See<IPlayerDataHandler>().SaveImmediately();
        _player.Relaunch();
        _player.ContinueGame();
        Assert.Equal(spots[1..].Order(ByX), Trash.GetAll().Select(each => each.Owner.Position).Order(ByX));
    }

    [Fact]
    public void ARewarderGivesItsExperienceForEachPieceCleanedWhileItListens()
    {
        _player.StartFrom(new() { Edit = records => records.GetData<TrashData>().Positions = [Middle, Middle + new Vector3(1f, 0f, 0f)] });
        var rank = _player.See<RankWrapper>();
        var experience = rank.GetCurrentExperience();
        var rewarder = _player.World.Scenes.Active.Container.Create<RewarderForTrash>();

        Trash.GetAll().First().Clean();
        _player.WaitUntil("the first piece has gone", () => Trash.CurrentTrashAmount == 1, withinSeconds: 2f);
        // The rewarder is disposed between the two cleanings, so the 2 points expected below have
        // to come from the first piece alone.
        rewarder.Dispose();
        Trash.GetAll().First().Clean();
        _player.WaitUntil("the second piece has gone", () => Trash.CurrentTrashAmount == 0, withinSeconds: 2f);

        Assert.Equal(experience + 2, rank.GetCurrentExperience());
    }

    [Fact]
    public void AFullFloorTakesNoMoreUntilAPieceIsCleaned()
    {
        // Eight pieces in a row, 0.8 apart, running from 3 left of the middle to 2.6 right of it.
        var spots = Enumerable.Range(0, 8).Select(i => Middle + new Vector3(-3f + i * 0.8f, 0f, 2.5f)).ToList();
        _player.StartFrom(new() { Edit = records => records.GetData<TrashData>().Positions = spots });
        OpenAnOrder();
        _player.Wait(3f);
        Assert.Equal(Trash.MaxTrashAmount, Trash.CurrentTrashAmount);

        Trash.GetAll().First().Clean();
        // Waits for the count to drop before waiting for it to rise. Without this step the next
        // wait could pass at once, on the piece still being cleared.
        _player.WaitUntil("the piece has gone", () => Trash.CurrentTrashAmount < Trash.MaxTrashAmount, withinSeconds: 1f);
        _player.WaitUntil("another has fallen", () => Trash.CurrentTrashAmount == Trash.MaxTrashAmount, withinSeconds: 1f);
    }

    /// <summary>
    /// Needs a started game, because it works on the active scene's container. The generator is
    /// replaced before the processor is asked for an order, so that the order asks for no laundry.
    /// </summary>
    private void OpenAnOrder()
    {
        _player.World.Scenes.Active.Container.Rebind<IOrderGenerator<LaundryOrder>>(new PlainOrders());
        _player.See<IOrderProcessor>().CreateOrder(new SampleCustomer());
    }

    /// <summary>
    /// Orders by X and then by Z, which settles ties. Height is ignored.
    /// </summary>
    private static readonly Comparer<Vector3> ByX = Comparer<Vector3>.Create((a, b) => (a.X, a.Z).CompareTo((b.X, b.Z)));
}
