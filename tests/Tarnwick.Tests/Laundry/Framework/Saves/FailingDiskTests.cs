using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

public sealed class FailingDiskTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverOperationOfASaveFailsTheNextLaunchFindsTheOldStateOrTheNew(bool diskStaysDead)
    {
        HashSet<(int Coins, float Time)> outcomes = [];
        for (var (failing, hasFailed) = (1, true); hasFailed; failing++)
        {
            HeadlessMachine machine = new();
            var disk = machine.Files;
            using (var game = new SavingGame(machine).Play())
            {
                game.Laundry.SetTime(10f);
                disk.History.Clear();
                disk.FailWhen = (_, _) => diskStaysDead ? disk.History.Count >= failing : disk.History.Count == failing;

                game.Coins.Amount = 77;
                game.Store.SaveImmediately();
                game.Laundry.SetTime(20f);
                hasFailed = disk.History.Count >= failing;
                Assert.Equal(hasFailed, machine.Log.TakeErrors().Count > 0);

                // The power goes: the game gets no chance to make up for anything.
                disk.CutPower();
                disk.FailWhen = (_, _) => true;
                machine.Log.IsExpected = _ => true;
            }

            (disk.FailWhen, machine.Log.IsExpected) = (null, null);
            using SavingGame next = new(machine);
            Assert.NotNull(next.Store.GetLastSession());
            outcomes.Add((next.Coins.Amount, next.Laundry.GetTime()));
        }

        // A disk that recovers catches up on the session with the next write.
        Assert.Equal(diskStaysDead, outcomes.Remove((SavingGame.StartingMoney, 10f)));
        Assert.Equal([(77, 10f), (77, 20f)], outcomes.Order());
    }

    [Theory]
    [InlineData(SavingGame.StoreFile)]
    [InlineData("LaundryData.json")]
    public void AFileThatCannotBeReadForNowIsLeftAlone(string file)
    {
        HeadlessMachine machine = new();
        using (var game = new SavingGame(machine).Play())
            game.Laundry.SetTime(10f);
        var before = machine.Files[file];

        machine.Files.FailWhen = (operation, name) => operation == FileOperation.Read && name == file;
        var blind = new SavingGame(machine).Play();
        blind.Laundry.SetSignState(true);
        blind.Stage.World.Dispose();

        Assert.NotEmpty(machine.Log.TakeErrors());
        Assert.Equal(before, machine.Files[file]);
    }

    [Fact]
    public void ARecordThatFailsToPrepareLeavesTheLastSave()
    {
        HeadlessMachine machine = new();
        using var game = new SavingGame(machine).Play();
        var before = machine.Files[SavingGame.StoreFile];
        game.Record<QuestData>().SavePrepareCalled += () => throw new InvalidOperationException("Broken.");

        game.Load(SceneNames.MainMenu);

        Assert.Equal(["Error when saving data: Broken."], machine.Log.TakeErrors());
        Assert.Equal(before, machine.Files[SavingGame.StoreFile]);
    }
}
