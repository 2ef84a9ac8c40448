/*
 * Checks that what a machine view is told to do reaches its animator's parameters and, after some
 * stage time, the turned parts themselves. The washer holds its door with a lasting flag while the
 * dryer uses triggers, so the two are read at different moments. The last test passes values
 * straight to the handler to pin down its type rules.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Animation;
using Tarnwick.Laundry.Equipment.Devices.Views;

namespace Tarnwick.Tests.Laundry.Equipment.Devices;

public sealed class MachineAnimationTests : IDisposable
{
    private readonly Machinery _machinery = new();

    public void Dispose() => _machinery.Dispose();

    [Fact]
    public void AWasherOpensItsDoorTurnsItsDrumThroughACycleAndShutsAtTheDaysEnd()
    {
        var washer = _machinery.Place<WashingMachineView>(_machinery.Washer);
        var animator = washer.AnimationHandler!.Owner.Require<Animator>();
        var door = washer.Owner.Find("Door")!;

        // The flag stays true for as long as the door is open, so it can still be read after the
        // second has run.
        washer.ToggleOpen(true);
        _machinery.Stage.Run(1f);
        Assert.True(animator.GetBool(WashingMachineAnimationHandler.DoorParameter));
        Assert.Equal(105f, door.LocalEuler.Y, 1f);

        washer.ToggleOpen(false);
        washer.Interact();
        _machinery.Stage.Run(1f);
        Assert.Equal((false, true), (animator.GetBool("IsOpen"), animator.GetBool("IsRotate")));
        Assert.Equal(0f, door.LocalEuler.Y, 1f);
        Assert.NotEqual(0f, washer.Owner.Find("Drum")!.LocalEuler.Z, 1f);

        // The door is opened while the drum turns so that Unreserve has both flags to clear. The
        // step that follows shows that the next frame does not set the drum going again.
        washer.ToggleOpen(true);
        washer.Unreserve();
        Assert.Equal((false, false), (animator.GetBool("IsOpen"), animator.GetBool("IsRotate")));
        _machinery.Stage.Step();
        Assert.False(animator.GetBool("IsRotate"));
    }

    [Fact]
    public void ADryerSwingsItsDoorOnTriggers()
    {
        var dryer = _machinery.Place<DryerView>(_machinery.Dryer);
        var animator = dryer.AnimationHandler!.Owner.Require<Animator>();
        var door = dryer.Owner.Find("Door")!;

        // A trigger reads true only until the animator has acted on it, hence one look before time
        // runs and one after, when it is false and the door stands at 105 degrees.
        dryer.ToggleOpen(true);
        Assert.True(animator.GetBool(DryerAnimationHandler.DoorOpenParameter));
        _machinery.Stage.Run(1f);
        Assert.Equal((false, 105f), (animator.GetBool("DoorOpen"), MathF.Round(door.LocalEuler.Y)));

        dryer.ToggleOpen(false);
        Assert.True(animator.GetBool(DryerAnimationHandler.DoorCloseParameter));
        _machinery.Stage.Run(1f);
        Assert.Equal(0f, door.LocalEuler.Y, 1f);
    }

    [Fact]
    public void AViewBoundToAnotherMachineNoLongerAnimatesForTheFirst()
    {
        var washer = _machinery.Place<WashingMachineView>(_machinery.Washer);
        var first = washer.Device!;
        var animator = washer.AnimationHandler!.Owner.Require<Animator>();
        var second = (WashingMachine)_machinery.Items.GetModel(_machinery.Washer.Id);

        // Binding to the second model must let go of the first, or using the first would still
        // turn this drum.
        washer.Init(second, isInitial: false);
        first.Use();
        Assert.False(animator.GetBool("IsRotate"));
        second.Use();
        Assert.True(animator.GetBool("IsRotate"));
    }

    [Fact]
    public void ParametersTakeOnlyValuesOfTheirOwnKind()
    {
        var handler = _machinery.Place<WashingMachineView>(_machinery.Washer).AnimationHandler!;
        var animator = handler.Owner.Require<Animator>();

        handler.SwitchAnimation(new("Speed", AnimationCallType.FLOAT), 2.5f);
        // The whole number is read back through GetFloat, so 3 comes out as 3f.
        handler.SwitchAnimation(new("Count", AnimationCallType.INT), 3);
        Assert.Equal((2.5f, 3f), (animator.GetFloat("Speed"), animator.GetFloat("Count")));

        // The literal 2 is an int and is refused for a float parameter; it is not widened.
        Assert.Throws<InvalidOperationException>(() => handler.SwitchAnimation(new("Speed", AnimationCallType.FLOAT), 2));
        Assert.Throws<InvalidOperationException>(() => handler.SwitchAnimation(new("IsOpen", AnimationCallType.BOOL), 1));
        // The 7 is a cast to a value outside the call types, which must be refused even though the
        // bool suits the parameter.
        Assert.Throws<ArgumentOutOfRangeException>(() => handler.SwitchAnimation(new("IsOpen", (AnimationCallType)7), true));
        Assert.Equal(NameHash.Of("IsOpen"), new AnimationProperty("IsOpen", AnimationCallType.BOOL).Hash);
    }
}
