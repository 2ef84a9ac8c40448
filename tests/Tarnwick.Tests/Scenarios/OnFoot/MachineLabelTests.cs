/*
 * Checks the labels over a washer and the dryer stacked on it, in a level 2 laundry filled by
 * BusyLaundry. The sight test works by geometry: Corners takes points of the label into the world,
 * BoundsOf gives the machines' boxes, and Crosses tells whether a box cuts the line from an eye to
 * a point. The other test lifts the dryer off and sets it down elsewhere, following the opacity
 * and position of both labels.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>A machine's label shows where the player can read it, and goes with its machine.</summary>
public sealed class MachineLabelTests : IDisposable
{
    private const float Eye = 1.65f;

    private readonly Player _player = new();

    public MachineLabelTests() => _player.StartFrom(new() { Level = 2, Edit = BusyLaundry.Edit });

    public void Dispose() => _player.Dispose();

    private SceneObject Scene => _player.World.Scenes.Active.Root;

    /// <summary>
    /// Searches the scene anew at each read and throws unless exactly one washer stands at X below
    /// -3, so the tests depend on that layout and keep the result in a local.
    /// </summary>
    private WashingMachineView StackedWasher => Scene.GetAllInChildren<WashingMachineView>().Single(washer => washer.Owner.Position.X < -3f);

    private DryerView Dryer => Scene.GetAllInChildren<DryerView>().Single();

    // Eight places to stand in the room in front of the stack, from a little to its left round to well to its right.
    [Theory]
    [InlineData(-15f)]
    [InlineData(0f)]
    [InlineData(10f)]
    [InlineData(20f)]
    [InlineData(30f)]
    [InlineData(40f)]
    [InlineData(50f)]
    [InlineData(65f)]
    public void TheWasherUnderTheDryerShowsItsLabelInSightFromTheRoom(float degrees)
    {
        _player.Wait(0.3f);
        var (washer, dryer) = (StackedWasher, Dryer);
        var label = washer.Timer.Owner;
        // The player is not moved here; the eye is a computed point on a circle of 2.4 m round the
        // washer. At 0° it lies straight out along -Z, and at 30° it is 1.2 m to the side and
        // about 2.08 m out.
        var eye = washer.Owner.Position + new Vector3(2.4f * MathF.Sin(degrees * MathF.PI / 180f), Eye, -2.4f * MathF.Cos(degrees * MathF.PI / 180f));

        Assert.Equal("Ready", washer.Timer.Owner.Require<Label>().Text);
        Assert.True(UiGroup.AlphaOf(label) > 0f);
        foreach (var corner in Corners(label))
        {
            Assert.False(Crosses(eye, corner, BoundsOf(dryer.Owner)), $"From {eye} the dryer hides the washer's label at {corner}.");
            Assert.False(Crosses(eye, corner, BoundsOf(washer.Owner)), $"From {eye} the washer's own body hides its label at {corner}.");
        }

        // Its face, not its back, is turned to the player.
        Assert.True(Vector3.Dot(label.Forward, label.Position - eye) > 0.2f * Vector3.Distance(label.Position, eye));
    }

    [Fact]
    public void ALabelGoesWithItsMachineAndHidesWhileItIsPlaced()
    {
        var (washer, dryer) = (StackedWasher, Dryer);
        _player.StandAt(new(-2.6f, 0f, 4.8f), 0f);
        _player.LookAt(dryer.Owner.Position + Vector3.Up * 0.5f);
        _player.HoldInteract(0.8f);
        // Cancel is on offer only while the dryer is being placed, so its coming and going mark
        // the lift here and the setting down below.
        _player.WaitUntil("the dryer is in hand", () => _player.CanPress(Shortcut.Cancel), withinSeconds: 2f);
        // Aims at the floor about 1.4 m to the side, so that the dryer leaves the top of the
        // washer.
        _player.LookAt(new(-1.2f, 0f, 4.6f));
        _player.Wait(0.5f);

        Assert.Equal(0f, UiGroup.AlphaOf(dryer.Timer.Owner));
        Assert.True(washer.Timer.Owner.Position.Y > BoundsOf(washer.Owner).Max.Y, "The washer's label has gone back over it.");
        Assert.True(UiGroup.AlphaOf(washer.Timer.Owner) > 0f);

        _player.Interact();
        _player.WaitUntil("the dryer is down", () => !_player.CanPress(Shortcut.Cancel), withinSeconds: 2f);
        _player.Wait(0.3f);
        var (over, label) = (BoundsOf(dryer.Owner), dryer.Timer.Owner);
        Assert.True(UiGroup.AlphaOf(label) > 0f);
        Assert.InRange(label.Position.X, over.Min.X, over.Max.X);
        Assert.InRange(label.Position.Z, over.Min.Z, over.Max.Z);
        Assert.True(label.Position.Y > over.Max.Y);
    }

    /// <summary>
    /// Throws unless the machine has exactly one direct child of this name.
    /// </summary>
    private static Bounds BoundsOf(SceneObject machine) => machine.Children.Single(child => child.Name == "Bounds").Require<BoxCollider>().Volume.Bounds;

    /// <summary>
    /// Yields the four corners and the centre, in the plane of the label, as world points.
    /// </summary>
    private static IEnumerable<Vector3> Corners(SceneObject label)
    {
        var rect = UiRect.Of(label).LocalRect;
        foreach (var point in (Vector2[])[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y), rect.Center])
            yield return label.PointToWorld(new(point, 0f));
    }

    // Whether the segment passes through the box, by the slabs of its three axes.
    private static bool Crosses(Vector3 from, Vector3 to, Bounds box)
    {
        // Fractions of the way along the segment, 0 at its start and 1 at its end, so a box behind
        // the eye or beyond the label does not count.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, move, min, max) = (from[axis], to[axis] - from[axis], box.Min[axis], box.Max[axis]);
            // With almost no movement along this axis the division below would blow up. The start
            // alone decides: outside the slab nothing can cross, and inside it the axis sets no
            // limit.
            if (MathF.Abs(move) < 1e-6f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }

            // Moving from 4 to 0 past a slab from 1 to 2 gives a = 0.75 and b = 0.5; taking the
            // smaller as the entry makes the direction irrelevant.
            var (a, b) = ((min - start) / move, (max - start) / move);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            // No stretch is left that lies in all the slabs so far. Equal values pass, so a mere
            // touch counts as crossing.
            if (enter > leave)
                return false;
        }

        return true;
    }
}
