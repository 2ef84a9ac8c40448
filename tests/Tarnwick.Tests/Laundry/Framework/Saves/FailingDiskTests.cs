using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

public sealed class FailingDiskTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhicheverOperationOfASaveFailsTheNextLaunchFindsTheOldMomentOrTheNew(bool diskStaysDead)
    {
        HashSet<(int Coins, float Time)> outcomes = [];
        for (var (failing, hasFailed) = (1, true); hasFailed; failing++)
        {
            HeadlessMachine machine = new();
            var disk = machine.Files;
            using (var game = new SavingGame(machine).Play())
            {
                game.Laundry.SetTime(10f);
                game.Store.SaveImmediately();
                disk.History.Clear();
                disk.FailWhen = (_, _) => diskStaysDead ? disk.History.Count >= failing : disk.History.Count == failing;

                // The session holds the one, a record file the other: a save writes them as one.
                game.Coins.Amount = 77;
                game.Laundry.SetTime(20f);
                game.Store.SaveImmediately();
                hasFailed = disk.History.Count >= failing;
                Assert.Equal(hasFailed, machine.Log.TakeErrors().Count > 0);
                machine.Log.IsExpected = _ => true;
                game.Store.SaveImmediately();

                // The power goes: the game gets no chance to make up for anything.
                disk.CutPower();
                disk.FailWhen = (_, _) => true;
            }

            // Files written since the last sync may be lost with the power: the copy of a save made lasting stands in for them.
            (disk.FailWhen, machine.Log.IsExpected) = (null, line => line.Contains("takes its place", StringComparison.Ordinal) || line.Contains("save before it", StringComparison.Ordinal));
            using SavingGame next = new(machine);
            Assert.NotNull(next.Store.GetLastSession());
            outcomes.Add((next.Coins.Amount, next.Laundry.GetTime()));
        }

        // A disk that recovers catches up with the next save; one that stays dead may have kept the journal or not.
        Assert.Equal(diskStaysDead, outcomes.Remove((SavingGame.StartingMoney, 10f)));
        Assert.Equal([(77, 20f)], outcomes);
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
