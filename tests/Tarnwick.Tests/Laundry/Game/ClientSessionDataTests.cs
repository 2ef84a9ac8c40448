/*
 * Checks how ClientSessionDataHandler shares out washing machines among customers and keeps track
 * of the one who waits. Both tests use the same two customers as rivals for a limited resource.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Game;

public sealed class ClientSessionDataTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ClientSessionDataHandler _clients = new(new ClientsSessionStorage());
    private readonly SampleCustomer _ann = new();
    private readonly SampleCustomer _bob = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void NoMoreMachinesArePromisedThanThereAre()
    {
        _stage.Root.Add(new Dispatcher());
        // Listening starts before any reservation, and the count is read after a step so that the
        // signals have been delivered.
        var changes = Heard.Of<ReservedMachinesCountChangedSignal>();
        for (var i = 0; i < 3; i++)
            _clients.AddMachine();

        Assert.True(_clients.TryReserveMachines(_ann, 2));
        Assert.False(_clients.TryReserveMachines(_bob, 2));
        _clients.ReleaseReservedMachines(_ann, 1);
        Assert.True(_clients.TryReserveMachines(_bob, 2));
        // Ann holds one machine by now, so releasing five takes back just that one. The sum goes
        // 2, 1, 3, 2, which makes four signals; Bob's refused request sends none.
        _clients.ReleaseReservedMachines(_ann, 5);
        _stage.Step();
        Assert.Equal((0, 2, 4), (_clients.GetReservedMachines(_ann), _clients.ReservedMachinesSum, changes.Count));

        _clients.ResetClients();
        // With the reservations cleared, three machines less one leaves two free.
        _clients.RemoveMachine();
        Assert.Equal((true, false), (_clients.HasFreeMachines(2), _clients.HasFreeMachines(3)));
    }

    [Fact]
    public void OnlyOneCustomerWaitsAtATime()
    {
        _clients.SetWaiting(_ann, 2);
        // Bob's request is ignored while Ann waits, so it neither replaces her nor queues behind
        // her.
        _clients.SetWaiting(_bob, 1);

        Assert.False(_clients.TryReleaseWaitingClient(_bob, out _));
        Assert.True(_clients.TryReleaseWaitingClient(_ann, out var needed));
        Assert.Equal((2, false), (needed, _clients.IsAnyClientWaiting()));
    }
}
