/*
 * Plays the running game and checks two ways in which customers come in: by the spawner's own
 * rhythm once the sign is turned, and from a saved register queue. Each test starts from the
 * edited busy laundry, acts, and lets game time pass. The first then reads the arrival times that
 * OnSpawned gathered from the signals hub, the second the session and the register's queue.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Npc.Customers;

/// <summary>Customers brought into the running game by the day's pace, and back into a register's queue from its save.</summary>
public sealed class CustomerSpawningTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly List<float> _spawned = [];

    public void Dispose()
    {
        // The hub is reached statically and outlives the test, so a listener left on it would go
        // on filling a finished test's list.
        SignalsHub.RemoveListener<NPCClientSpawnedSignal>(OnSpawned);
        _player.Dispose();
    }

    [Fact]
    public void TheFirstOpeningBringsThreeTwoSecondsApartAndThenOneComesEachShareOfTheDay()
    {
        _player.StartFrom(new() { Edit = BusyLaundry.Edit });
        var interval = _player.See<NPCClientSpawner>().SpawnFrequency;
        SignalsHub.AddListener<NPCClientSpawnedSignal>(OnSpawned);
        _player.TurnTheSign();
        var opened = Time.Elapsed;

        // One second past the second interval, 81 s in all, takes in the arrival at 80 s and stops
        // short of 120 s.
        _player.Wait((2 * interval) + 1f);

        // Twelve customers a day at the first rank share the eight minutes of a day.
        Assert.Equal(40f, interval);
        // Rounding to whole seconds hides the odd frame between the sign and an arrival.
        Assert.Equal([0f, 2f, 4f, 40f, 80f], _spawned.Select(at => MathF.Round(at - opened)));
    }

    [Fact]
    public void ARestoredQueueBringsBackOnlyAsManyAsItHasRoomFor()
    {
        _player.StartFrom(new() { Edit = BusyLaundry.Edit });
        var register = _player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var room = register.QueueHandler!.Capacity;
        var id = register.Guid.ToString();
        // Two more customers than the queue holds, so the counts below equal the room only if the
        // surplus is turned away.
        CashRegisterQueueData saved = new()
        {
            Guid = id,
            Clients = [.. Enumerable.Range(0, room + 2).Select(_ => new NPCClientSaveData
            {
                Tasks = [new WaitInQueueClientTask { CashRegisterId = id, MachinesToReserve = 1 }],
            })],
        };

        _player.See<INPCSpawner>().RestoreClientsInQueue(saved);
        _player.Wait(0.5f);

        var session = _player.See<IClientSessionDataHandler>();
        Assert.Equal(room, session.ActiveClients.Count);
        Assert.Equal(room, register.QueueHandler.Count);
    }

    private void OnSpawned(NPCClientSpawnedSignal signal) => _spawned.Add(Time.Elapsed);
}
