/*
 * Drives a ToolHandler over a three-entry kit, a switcher with a single mode added and a hand
 * object to hold the tools. The tests switch modes, work the mode or toggle the popup, let the
 * input stage run on, and then look at the tool's activity and position. The tools' feedbacks
 * write to one shared list, which shows what ran and in what order. xUnit makes a new instance for
 * each test, so the stage and the list start fresh.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Laundry.Player.Tools;
using Tarnwick.Tests.Laundry.Player.Input;
using LiveMode = Tarnwick.Laundry.Player.Modes.GameMode;

namespace Tarnwick.Tests.Laundry.Player.Tools;

/// <summary>Tools made for the older modes come out, work and go away with their mode.</summary>
public sealed class ToolHandlerTests : IDisposable
{
    /// <summary>
    /// The hide and use slides last this long and the show slide a third of it, 0.1 s; the waits in
    /// the tests are set to outlast them.
    /// </summary>
    private const float Seconds = 0.3f;

    private readonly InputStage _input = new();
    private readonly List<string> _heard = [];
    private readonly GameModeSwitcher _switcher;
    private readonly Wrenching _mode;
    private readonly ToolHandler _handler;
    private readonly SceneObject _hand;

    public ToolHandlerTests()
    {
        _switcher = new(_input.Contexts);
        _mode = new(new RaycastProperty(_input.Stage.Root, 3f, default), _input.Stage.Container.Resolve<ICommandExpector>());
        _switcher.AddGamemode(_mode);
        _hand = _input.Stage.Root.AddChild("Hand");
        // The middle entry has no template and the last one has, which shows that reading stops at
        // the gap: one tool is made, and none for CLEANING.
        ToolAnimationKit kit = new(
        [
            new(GameModeType.REPAIRING, LiveMode.Repair, Wrench(_heard)),
            new(GameModeType.COIN_COLLECT, LiveMode.CashCleaner, null),
            new(GameModeType.CLEANING, LiveMode.None, Wrench(_heard)),
        ]);
        _handler = new(kit, _hand, _switcher, _input.Stage.Container);
    }

    private SceneObject Tool => _handler.Get<ToolAnimator>(GameModeType.REPAIRING)!.Owner;

    public void Dispose() => _input.Dispose();

    [Fact]
    public void TheKitIsReadUpToItsFirstGapAndEachToolIsHiddenUntilItsModeIsSwitchedTo()
    {
        Assert.Equal((1, false), (_hand.Children.Count, Tool.IsActive));
        Assert.Null(_handler.Get<ToolAnimator>(GameModeType.CLEANING));

        _switcher.SwitchModeTo(GameModeType.REPAIRING);
        _input.Stage.Run(1f);
        _mode.Work();
        _mode.Stop();
        // The show slide ended at Up well within the one-second run, and the use slide heads for
        // the same place, so the position holds although no frame ran after the work.
        Assert.Equal((true, Vector3.Up), (Tool.IsActive, Tool.LocalPosition));
        Assert.Equal(["use", "reset"], _heard);

        _switcher.SwitchModeTo(GameModeType.BUILDING);
        // 0.4 s against a hide slide of 0.3 s, so the tool is looked at after the slide and not
        // during it.
        _input.Stage.Run(Seconds + 0.1f);
        Assert.False(Tool.IsActive);
    }

    [Fact]
    public void TheNamingPopupHidesOnlyTheToolsThatWereOutAndBringsThemBack()
    {
        // No mode is on yet, so closing the popup must not bring out a tool that was hidden before
        // it opened.
        _handler.OnTogglePopup(true);
        _handler.OnTogglePopup(false);
        Assert.False(Tool.IsActive);

        _switcher.SwitchModeTo(GameModeType.REPAIRING);
        _input.Stage.Run(1f);
        _handler.OnTogglePopup(true);
        Assert.False(Tool.IsActive);
        _handler.OnTogglePopup(false);
        Assert.True(Tool.IsActive);
    }

    [Fact]
    public void ADestroyedToolNoLongerFollowsItsMode()
    {
        _handler.Get<ToolAnimator>(GameModeType.REPAIRING)!.Owner.Destroy();
        _input.Stage.Step();

        _switcher.SwitchModeTo(GameModeType.REPAIRING);
        _mode.Work();
        // Work would add "use" if the mode still reached the tool's feedbacks.
        Assert.Empty(_heard);
    }

    /// <summary>
    /// Each slide moves the tool's own root. Only the use slide has a name, so showing and hiding
    /// leave no trace in the list.
    /// </summary>
    private static Template<ToolAnimator> Wrench(List<string> heard) => new("Wrench", root => root.Add(new ToolAnimator
    {
        OnShow = root.Add(new Slide(Vector3.Up, heard, "") { AnchorTool = root, Duration = Seconds / 3f }),
        OnHide = root.Add(new Slide(Vector3.Down, heard, "") { AnchorTool = root, Duration = Seconds }),
        OnUse = root.Add(new Slide(Vector3.Up, heard, "use") { AnchorTool = root, Duration = Seconds }),
    }));

    /// <summary>
    /// Calls the base mode's Use and Reset directly, so that a test works the tool without input
    /// and without anything in sight.
    /// </summary>
    private sealed class Wrenching(IRaycastProperty sight, ICommandExpector expector) : GameMode(sight, expector)
    {
        public override GameModeType ModeType => GameModeType.REPAIRING;

        public void Work() => Use(null);

        public void Stop() => Reset();

        protected override void OnNotified(IRaycastable? raycastable)
        {
        }

        protected override bool Validate(IRaycastable raycastable) => true;
    }

    private sealed class Slide(Vector3 end, List<string> heard, string name) : ToolFeedback
    {
        /// <summary>
        /// Silent for the nameless slides, so resetting several feedbacks at once still adds a
        /// single "reset".
        /// </summary>
        public override void Reset()
        {
            if (name.Length > 0)
                heard.Add("reset");
            base.Reset();
        }

        /// <summary>
        /// Notes the name when the tween starts, not when it ends, so a use is heard before any
        /// frame runs. The target is ignored.
        /// </summary>
        protected override Tween? RunTween(SceneObject? target)
        {
            if (name.Length > 0)
                heard.Add(name);
            return AnchorTool.TweenLocalPosition(end, Duration);
        }
    }
}
