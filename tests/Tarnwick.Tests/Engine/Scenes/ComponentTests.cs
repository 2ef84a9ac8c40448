/*
 * Checks when a component's hooks run, and in what order, as objects are switched, moved and
 * destroyed. Probes write their hooks into one shared diary, and AssertDiary compares it with the
 * expected lines and empties it, so each check covers only what happened since the last. Creation
 * and enabling happen at once when an object is active, while start and update wait for a step of
 * the stage. A probe's action runs before its own line is written, which explains the order of
 * several expected lists.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Scenes;

public sealed class ComponentTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void CreationWaitsForTheFirstActivationAndStartRunsOnce()
    {
        var parent = _stage.Root.AddChild("parent");
        parent.SetActive(false);
        var probe = Add("a", parent);
        _stage.Step();
        AssertDiary();

        parent.SetActive(true);
        AssertDiary("a created", "a enabled");

        _stage.Step();
        // A step while disabled adds no update, and enabling again brings an update but no second
        // start.
        probe.Enabled = false;
        _stage.Step();
        probe.Enabled = true;
        _stage.Step();
        AssertDiary("a started", "a updated", "a disabled", "a enabled", "a updated");
    }

    [Fact]
    public void SwitchingItselfOnWhileBeingCreatedDoesNotEnableAComponentEarly()
    {
        var probe = new Probe("a", _diary) { Enabled = false };
        // The action runs before "a created" is written, so enabling at that moment would put "a
        // enabled" first in the diary.
        probe.When["created"] = () => probe.Enabled = true;

        _stage.Root.Add(probe);

        AssertDiary("a created", "a enabled");
    }

    [Fact]
    public void AnUpdateMayDestroyItsOwnObjectMakeAnotherAndFailWithoutUpsettingTheRest()
    {
        var (a, b, c, _) = (Add("a"), Add("b"), Add("c"), Add("d"));
        _stage.Step();
        // The action finishes before "a updated" is written, so everything it causes comes earlier
        // in the list. b is switched off before its turn and gets no update. c throws before its
        // line is written, leaving only the logged error, and d still runs. The new probe starts
        // in this same step but is not updated in it.
        a.When["updated"] = () =>
        {
            a.Owner.DestroyNow();
            b.Owner.SetActive(false);
            Add("new");
        };
        c.When["updated"] = () => throw new InvalidOperationException("jammed");
        _diary.Clear();

        _stage.Step();

        AssertDiary(
            "a disabled", "a destroyed", "b disabled", "new created", "new enabled", "a updated", "d updated", "new started");
        Assert.Equal(["jammed"], _stage.Log.TakeErrors());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndDisablesTheWholeTreeFirst()
    {
        var parent = Add("parent");
        var child = Add("child", parent.Owner);
        var asleep = parent.Owner.AddChild("asleep");
        asleep.SetActive(false);
        // Its parent is off from the beginning, so it was never created and must not appear in the
        // diary even when the tree is destroyed.
        Add("never woken", asleep);
        _stage.Step();
        _diary.Clear();

        parent.Owner.Destroy();
        Assert.False(child.IsDestroyed);
        _stage.Step();

        AssertDiary(
            "parent updated", "child updated", "parent disabled", "child disabled", "parent destroyed", "child destroyed");
        Assert.True(child.IsDestroyed && child.Owner.IsDestroyed);
        Assert.Empty(_stage.Root.Children);

        // Calls on a destroyed object must neither throw nor wake any hook.
        child.Owner.SetActive(true);
        child.Owner.SetParent(null);
        child.Owner.Position = Vector3.One;
        AssertDiary();
    }

    [Fact]
    public void AnObjectMovedDuringDestructionSharesTheFateOfItsNewParent()
    {
        var doomed = _stage.Root.AddChild("doomed");
        var (rescuer, rescued, latecomer) = (Add("rescuer", doomed), Add("rescued", doomed), Add("latecomer"));
        // The whole tree is disabled before the first destroyed hook runs, so the rescued object
        // is already off when it moves. Its new parent is active, and it must end up enabled
        // again.
        rescuer.When["destroyed"] = () => rescued.Owner.SetParent(_stage.Root);

        doomed.DestroyNow();
        // The new parent is already destroyed, so the object that joins it must be gone by the end
        // of the next step.
        latecomer.Owner.SetParent(doomed);
        _stage.Step();

        Assert.True(rescued.IsActiveAndEnabled);
        Assert.True(latecomer.IsDestroyed);
    }

    [Fact]
    public void ChangesOfFocusAndTheQuitReachRunningComponentsOnly()
    {
        Add("a");
        Add("off").Enabled = false;
        _diary.Clear();

        // Reporting focus as true writes no line; only the later change to false does. The
        // disabled probe was created, so it hears its destruction, but not the quit or a disable.
        _stage.World.Lifetime.ReportFocus(true);
        _stage.World.Lifetime.ReportFocus(false);
        _stage.World.Lifetime.ReportSuspended(true);
        _stage.World.Dispose();

        AssertDiary("a focus False", "a suspended True", "a quit", "a disabled", "a destroyed", "off destroyed");
    }

    private Probe Add(string name, SceneObject? parent = null) =>
        (parent ?? _stage.Root).AddChild(name).Add(new Probe(name, _diary));

    private void AssertDiary(params string[] expected)
    {
        Assert.Equal(expected, _diary);
        _diary.Clear();
    }
}
