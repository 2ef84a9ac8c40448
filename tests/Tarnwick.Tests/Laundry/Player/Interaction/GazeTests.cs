/*
 * Checks what the player's look selects and what a button press then does to it. Things carry a
 * Probe that writes to the shared notes when it is seen, left or used, and GazeStage moves the eye
 * and plays the button. Most tests look first, then press, and compare the notes in order, along
 * with the outline where it matters. Selection and use are separate: a thing can be seen without
 * agreeing to be used.
 */
using Tarnwick.Content.Models.Litter;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;
using static Tarnwick.Laundry.Player.Interaction.TriggerInteractionType;

namespace Tarnwick.Tests.Laundry.Player.Interaction;

public sealed class GazeTests : IDisposable
{
    private readonly GazeStage _gaze = new();
    private readonly List<string> _notes = [];

    public void Dispose() => _gaze.Dispose();

    [Fact]
    public void TheLookLeavesOneThingBeforeItReachesTheNext()
    {
        var (first, second) = (Add("a", Down), Add("b", Down));
        SignalsHub.AddListener<InteractableSelectedSignal>(_ => _notes.Add("selected"));
        SignalsHub.AddListener<InteractableDeselectedSignal>(_ => _notes.Add("deselected"));

        _gaze.LookAt(first);
        _gaze.LookAt(second);
        Assert.Equal((DeviceState.None, DeviceState.Ready), (GazeStage.ShownOn(first), GazeStage.ShownOn(second)));
        _gaze.LookAt(null);
        // The extra frames would reveal a selection or deselection that is reported more than
        // once.
        _gaze.Stage.Step(10);

        // The probes are told directly and the signals arrive later. When the look moves from a to
        // b, both "a left" and "b seen" are therefore noted before "deselected" and "selected".
        Assert.Equal(["a seen", "selected", "a left", "b seen", "deselected", "selected", "b left", "deselected"], _notes);
    }

    /// <summary>
    /// The box is 0.4 deep, so at 3.1 its near face is 2.9 away and at 3.3 it is 3.1 away; the
    /// reach ends between the two. The carried layer does not block, as the 3.1 row shows, so the
    /// last row fails by distance alone.
    /// </summary>
    [Theory]
    [InlineData(Layers.Walls, 2f, false)]
    [InlineData(Layers.Zones, 2f, true)]
    [InlineData(Layers.Barriers, 2f, true)]
    [InlineData(Layers.Carried, 3.1f, true)]
    [InlineData(Layers.Carried, 3.3f, false)]
    public void OnlyWhatIsNearAndInPlainSightIsReached(int layerInBetween, float distance, bool isReached)
    {
        var thing = Add("a", Down);
        // Moves the thing from its place on the circle onto the line that the obstacle stands
        // across.
        thing.Position = Vector3.Right * distance;
        _gaze.Stage.Root.AddSolid("In between", new(1f, -1f, -1f), new(1.1f, 1f, 1f), layerInBetween);

        _gaze.LookAt(thing);
        _gaze.Press();

        Assert.Equal(isReached, _notes.Contains("a used"));
        Assert.Equal(isReached, thing.Require<Outline>().Enabled);
    }

    [Theory]
    [InlineData(0.9f, -0.08f, 0f, "swept")]
    [InlineData(1.5f, 0.15f, 0.19f, "swept")]
    [InlineData(1.5f, -0.08f, 0f, "m used")]
    public void LitterInSightByAThingIsSweptBeforeTheThingIsUsed(float litterAt, float litterHeight, float aimHeight, string expected)
    {
        // The thing spans 1.0 to 1.4 along the gaze and 0.2 up and down. The litter's box is 0.3 wide and 0.16 tall: in front,
        // peeping over the thing's far edge with the crosshair on that edge, or hidden right behind it.
        var thing = Add("m", Hold);
        thing.Position = Vector3.Right * 1.2f;
        var litter = _gaze.Stage.Container.Instantiate(LitterPieces.CrumpledPaper);
        litter.Owner.Position = new(litterAt, litterHeight, 0f);

        // The aim point lies on the thing's near face. In the second row it is 0.19 high, just
        // under the top at 0.2, so the gaze meets the thing first and the litter behind it is
        // still swept.
        _gaze.Eye.LookAt(new(1f, aimHeight, 0f));
        _gaze.Stage.Step(2);
        _gaze.Send(InteractionButtonType.Down);
        // One second is enough to complete the thing's hold, so the thing had its chance whenever
        // the litter wins.
        _gaze.Stage.Run(1f);
        _gaze.Send(InteractionButtonType.Up);

        if (litter.IsCleaned)
            _notes.Add("swept");
        // Looking also leaves "m seen" in the notes, so only uses and sweeping are kept. Exactly
        // one may remain, which rules out a press that does both.
        Assert.Equal([expected], _notes.Where(note => note.EndsWith("used", StringComparison.Ordinal) || note == "swept"));
    }

    /// <summary>
    /// A hold acts while the button is still down, and one second completes it where 0.4 does not.
    /// With None no phase acts.
    /// </summary>
    [Theory]
    [InlineData(None, 1f, "")]
    [InlineData(Down, 1f, "while down")]
    [InlineData(Hold, 1f, "while down")]
    [InlineData(Hold, 0.4f, "")]
    [InlineData(Up, 1f, "on release")]
    [InlineData(Click, 1f, "on click")]
    public void EachTriggerActsOnceAtItsOwnMoment(TriggerInteractionType trigger, float seconds, string expected)
    {
        _gaze.LookAt(Add("a", trigger));
        var moments = "";

        _gaze.Send(InteractionButtonType.Down);
        _gaze.Stage.Run(seconds);
        Note("while down");
        _gaze.Send(InteractionButtonType.Up);
        Note("on release");
        _gaze.Send(InteractionButtonType.Click);
        // The wait after the click gives a late or repeated use time to show up.
        _gaze.Stage.Run(1f);
        Note("on click");

        Assert.Equal(expected, moments);

        // Takes the uses out of the notes and writes the moment once for each. A trigger that
        // acted twice on Down would read "while downwhile down" and fail.
        void Note(string moment) => moments += string.Concat(Enumerable.Repeat(moment, _notes.RemoveAll("a used".Equals)));
    }

    [Fact]
    public void AHoldFillsTheRingAndLookingAwayAbandonsBoth()
    {
        var ring = _gaze.Find<InteractionHoldView>();
        var (first, second) = (Add("a", Hold), Add("b", Hold));
        _gaze.LookAt(first);

        _gaze.Send(InteractionButtonType.Down);
        _gaze.Stage.Run(0.25f);
        Assert.True(ring.View.IsActive);
        // The default hold takes half a second, so 0.25 seconds fill half the ring.
        Assert.Equal(0.5f, ring.LoaderImage.FillAmount, 0.05f);

        _gaze.LookAt(second);
        Assert.False(ring.View.IsActive);
        // The button is still down and the second thing also wants a hold, yet the old press must
        // not complete on either.
        _gaze.Stage.Run(1f);
        Assert.DoesNotContain(_notes, note => note.EndsWith("used", StringComparison.Ordinal));
    }

    [Fact]
    public void AThingThatRefusesIsNotUsed()
    {
        var thing = Add("a", Down);
        thing.Require<Probe>().IsWilling = false;

        _gaze.LookAt(thing);
        _gaze.Press();

        // Refusing stops the use only; the thing is still selected and told so.
        Assert.Equal(["a seen"], _notes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThingThatGoesWhileLookedAtIsLetGoAndNeverUsed(bool isDestroyed)
    {
        var thing = Add("a", Down);
        // Fetched in advance, because the thing cannot be asked for it after it is destroyed.
        var outline = thing.Require<Outline>();
        _gaze.LookAt(thing);
        List<DeviceState> states = [];
        // Listening starts after the look has settled, so the one state expected is the None sent
        // when the thing goes.
        SignalsHub.AddListener<SelectionStateChanged>(signal => states.Add(signal.State));

        if (isDestroyed)
        {
            thing.Destroy();
            // Destroying is given a frame to take effect, while the inactive case goes straight to
            // the press.
            _gaze.Stage.Step();
        }
        else
        {
            thing.SetActive(false);
        }

        _gaze.Press();

        Assert.Equal(["a seen", "a left"], _notes);
        Assert.Equal([DeviceState.None], states);
        Assert.False(outline.Enabled);
    }

    [Fact]
    public void EnteringNormalWithASelectionStillQueuedActsOnce()
    {
        var thing = Add("a", Down);
        // In the disabled mode the look neither tells the thing that it is seen nor lets the
        // button use it.
        _gaze.SwitchTo(GameMode.Disabled);
        _gaze.LookAt(thing);
        _gaze.Press();
        Assert.Empty(_notes);

        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
        // The mode switch and a selection of the thing already looked at wait in the queue
        // together. If the normal mode took up the thing once on entry and again from the signal,
        // one press would use it twice.
        SignalsHub.DispatchAsync(new InteractableSelectedSignal(thing.Require<InteractablesStorage>()));
        _gaze.Stage.Step(2);
        _gaze.Press();

        Assert.Equal(["a used"], _notes);
    }

    [Fact]
    public void TheButtonAndTheOutlineFollowTheModeWhileTheLookStays()
    {
        var thing = Add("a", Down);
        _gaze.LookAt(thing);

        // The eye does not move from here on. The mode alone takes the outline away and brings it
        // back, and "a seen" is not noted a second time.
        _gaze.SwitchTo(GameMode.Disabled);
        _gaze.Press();
        Assert.Equal(DeviceState.None, GazeStage.ShownOn(thing));

        _gaze.SwitchTo(GameMode.Normal);
        _gaze.Press();
        Assert.Equal(DeviceState.Ready, GazeStage.ShownOn(thing));
        Assert.Equal(["a seen", "a used"], _notes);
    }

    [Fact]
    public void TheLaterUseTakesASharedTriggerAndBothAreFoundByTheirExactClass()
    {
        // Both uses ask for Down, and the one later in the list ends up under that trigger.
        var thing = _gaze.Add(root => root.MakeUsable(
            [new RepairInteractable { TriggerInteractionType = Down }, new Probe("a", _notes) { TriggerInteractionType = Down }],
            []));
        var storage = thing.Require<InteractablesStorage>();

        Assert.IsType<Probe>(storage.TriggerInteractions[Down]);
        Assert.True(storage.TryGetInteractable<RepairInteractable>(out _));
        // Lookup goes by exact class: Probe derives from Interactable, but asking for the base
        // class finds nothing.
        Assert.False(storage.TryGetInteractable<Interactable>(out _));
    }

    /// <summary>
    /// The probe is tied to the normal mode, the one GazeStage starts in.
    /// </summary>
    private SceneObject Add(string name, TriggerInteractionType trigger) => _gaze.Add(root =>
        root.MakeUsable(new Probe(name, _notes) { GameMode = GameMode.Normal, TriggerInteractionType = trigger }));

    /// <summary>
    /// Writes to the list it is given, so the notes of several probes and of the signal listeners
    /// share one order. IsWilling governs use only; the selection callbacks note regardless of it.
    /// </summary>
    private sealed class Probe(string name, List<string> notes) : Interactable
    {
        public bool IsWilling { get; set; } = true;

        public override bool CanInteract() => IsWilling;

        public override void Interact() => notes.Add($"{name} used");

        public override void OnSelectionStarted() => notes.Add($"{name} seen");

        public override void OnSelectionEnded() => notes.Add($"{name} left");
    }
}
