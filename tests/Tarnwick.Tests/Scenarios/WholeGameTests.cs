/*
 * Holds the game as a whole to three promises, each with a Player of its own: idle frames allocate
 * nothing, a long first frame does not spoil the interface's scale, and an error in a handler
 * reaches the test that provoked it.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

[Collection<MemoryMeasuring>]
public sealed class WholeGameTests
{
    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        using var player = new Player();
        new UserAction("move", Gesture.Steer, ActionBinding.WasdAndArrows, Control.PointerDelta).Enable();
        // Ten seconds let start-up and first-use allocations pass before the count, which covers
        // this thread only.
        player.Wait(10f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        player.WaitFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASlowFirstFrameLeavesTheFocusedButtonItsSize()
    {
        using var player = new Player();
        // Makes the first frame two seconds long; an animation carried too far by such a step
        // would leave a scale of 1.2 or more.
        player.Machine.Clock.Advance(2.0);
        player.Wait(0.5f);

        var rects = player.World.Scenes.Active.Root.GetAllInChildren<UiRect>();
        Assert.All(rects, rect => Assert.True(rect.Owner.LocalScale.X < 1.2f));
    }

    [Fact]
    public void AnErrorInTheGameFailsTheVerbThatCausedItAndARelaunchStartsAfresh()
    {
        using var player = new Player();
        var broken = new UserAction("broken", Gesture.Press, Key.B);
        broken.Performed += _ => throw new InvalidOperationException("It broke.");
        broken.Enable();
        Assert.Contains("It broke.", Assert.Throws<PlaytestException>(() => player.Type("b")).Message);

        player.Relaunch();
        // The same key now passes without an exception, so the throwing handler did not outlive
        // the relaunch.
        player.Type("b");
    }
}
