/*
 * Plays through the end of a day and the start of the next, reading the clock, the texts on screen
 * and the saved time. The car answers by the hour: by day it says it is too early, and at 20:00 it
 * offers sleep, which leads to the summary and the next day. The first test also quits and
 * relaunches in the middle of day 2 to compare what was saved with what comes back.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class WorkingDayTests
{
    private const string Summary = "Day 1 completed";
    private const string NoSleep = "too early";
    private const string Bedtime = "Sleep in your car";

    [Fact]
    public void APlayerWorksADaySleepsAndContinuesTheNextWhereTheyLeftIt()
    {
        using var player = new Player();
        player.StartFrom(new() { Money = 735, Level = 3, Experience = 41 });
        player.Wait(5f);
        Assert.True(player.Sees("08:00"));

        player.TurnTheSign();
        // Used by day on purpose: the car must refuse, and show neither the offer of sleep nor the
        // summary.
        player.UseTheCar();
        player.WaitToSee(NoSleep);
        Assert.False(player.Sees(Summary) || player.Sees(Bedtime));

        player.WaitUntil("the day is over", () => player.See<IDayCirculHandler>().IsEnd, withinSeconds: 480f);
        player.WaitToSee(Bedtime);
        Assert.True(player.Sees("20:00"));
        player.UseTheCar();
        player.WaitToSee(Summary);
        // Nothing was earned or spent, so the balance is still the starting 735.
        Assert.True(player.Sees("Balance 735$"));

        player.StartNextDay();
        Assert.True(player.Sees("Day 2") && player.Sees("08:00") && !player.Sees(Bedtime));
        Assert.False(player.See<SignHandler>().IsOpen);
        Assert.False(player.See<DayEndProperty>().Value);
        Assert.Equal(0f, Vector3.Distance(player.See<LaundrySetup>().PlayerSpawnPoint.Position, player.Position), 0.1f);

        player.TurnTheSign();
        player.Wait(35f);
        player.Press(Key.Escape);
        // Read after Escape has opened the pause menu, so that it can be compared exactly with the
        // time in the save.
        var left = player.See<IDayCirculHandler>().Timer.ElapsedTime;
        player.Click("Pause/quit");
        player.Relaunch();
        Assert.Equal(left, player.See<ILaundryDataHandler>().GetTime());
        player.ContinueGame();

        // The player can move, and so the clock runs, while the loading screen fades.
        Assert.InRange(player.See<IDayCirculHandler>().Timer.ElapsedTime, left, left + 0.5f);
        // "08:5" matches 08:50 to 08:59, which leaves room for the minutes the clock may move.
        Assert.All(["Day 2", "735$", "41/280", "08:5"], text => Assert.True(player.Sees(text), text));
        Assert.Equal("3", player.See<InGameWindow>().LevelLaundry.Text);
        Assert.True(player.See<SignHandler>().IsOpen);
    }

    [Fact]
    public void AfterSleepTheCarStaysSolidAndAnswersAgainOnceTheDayHasBegun()
    {
        using var player = new Player();
        // A time of day of 1 is the end of the day, 20:00, so sleep is on offer at once.
        player.StartFrom(new() { TimeOfDay = 1f });
        Assert.True(player.Sees("20:00") && player.Sees(Bedtime));
        player.UseTheCar();
        player.StartNextDay();

        // The sign has not been turned yet, so the car gives no answer; walking forward then shows
        // that it still blocks the way.
        player.UseTheCar();
        player.Hold(Key.W, seconds: 1.5f);
        Assert.False(player.Sees(NoSleep));
        Assert.True(player.Position.Z < 0.5f);

        player.TurnTheSign();
        player.UseTheCar();
        player.WaitToSee(NoSleep);
        // The day is counted from 0, so after one sleep it is 1.
        Assert.Equal(1, player.See<DayWrapper>().GetCurrentDay());
    }
}
