/*
 * Launches the game on an in-memory machine and checks the JSON files that the save system keeps
 * apart from the session store. The machine outlives each SavingGame built on it, so a second
 * launch on the same machine reads what the first one left. The tests look at the text of the
 * files, or at the objects that come back after a restart.
 */
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Npc.Customers.Tasks;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

public sealed class RecordFileTests
{
    private readonly HeadlessMachine _machine = new();

    [Theory]
    [InlineData("LaundryData.json", "{'TimeSeconds':0.0,'SignState':false,'DeliveryQueue':[]}")]
    [InlineData("EnergyData.json", "{'Value':100}")]
    [InlineData("QueueData.json", "{'Clients':[],'CashRegisters':{}}")]
    [InlineData("PlayerData.json", "{'ConsentVersion':0,'DataVersion':0,'IsTutorialFinished':false,'GameWasInitialized':false,"
        + "'PlayerPosition':{'X':0.0,'Y':0.0,'Z':0.0},'PlayerRotation':{'X':0.0,'Y':0.0,'Z':0.0}}")]
    public void AFirstLaunchWrites(string file, string text)
    {
        using SavingGame game = new(_machine);
        // The file is read while the game is still open, so frames must pass for the write instead
        // of relying on disposal.
        game.Stage.Step(2);

        Assert.Equal(text, _machine.Files[file].Replace('"', '\''));
    }

    [Fact]
    public void QueuesOfCustomersAndDeliveriesSurviveARestart()
    {
        CashRegisterDTO register = new(1, Guid.NewGuid(), 0);
        using (var game = new SavingGame(_machine).Play())
        {
            var queue = game.Get<IQueueDataHandler>().AddCashRegister(register);
            WaitInQueueClientTask waiting = new() { CashRegisterId = queue.Guid, MachinesToReserve = 2 };
            // The client goes straight into the queue's list, so the test saves the storage itself
            // on the next line.
            queue.Clients.Add(new() { Tasks = [waiting] });
            game.Get<QueueDataStorage>().Save();
            game.Laundry.GetDeliveryQueue().Add(new() { Items = [4, 4] });
            game.Laundry.SetDeliveryQueue(game.Laundry.GetDeliveryQueue());
        }

        using var again = new SavingGame(_machine).Play();
        // Adding the register with the same Guid must hand back its stored queue, client included,
        // and not an empty one.
        var task = again.Get<IQueueDataHandler>().AddCashRegister(register).Clients.Single().Tasks.Single();
        Assert.Equal(2, Assert.IsType<WaitInQueueClientTask>(task).MachinesToReserve);
        Assert.Equal([4, 4], again.Laundry.GetDeliveryQueue().Single().Items);
    }

    [Fact]
    public void EnergyIsSpentOnlyWhenThereIsEnough()
    {
        using SavingGame game = new(_machine);
        List<int> heard = [];
        SignalsHub.AddListener<EnergyChangedSignal>(signal => heard.Add(signal.Value));

        // A new game holds 100 energy. Asking for 101 is refused without a signal, while asking
        // for 100 takes it to exactly 0, hence the single 0 in heard.
        Assert.False(game.Get<IEnergyService>().TryUseEnergy(101));
        Assert.True(game.Get<IEnergyService>().TryUseEnergy(100));
        game.Stage.Step(2);

        Assert.Equal([0], heard);
        Assert.Equal("""{"Value":0}""", _machine.Files["EnergyData.json"]);
    }
}
