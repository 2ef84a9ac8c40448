/*
 * Checks the key prompts on the HUD and the building commands behind them. The constructor selects
 * a language, builds the prompt view and connects it to the command expector; tests then expect or
 * withdraw commands and read the tips found under the view. Fill tests drive a command's timer
 * directly, without a key. The last test leaves the prompts aside and sends hub triggers to see
 * which command events follow.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Screens.Hud.Controls;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Prompts;

namespace Tarnwick.Tests.Laundry.Player.Input;

public sealed class KeyPromptTests : IDisposable
{
    private readonly InputStage _input = new();
    private readonly InputActionView _view;
    private readonly ICommandExpector _expector;
    private readonly BuildingModeBinding _building;

    public KeyPromptTests()
    {
        var container = _input.Stage.Container;
        var phrases = _input.Stage.World.Phrases;
        // The tests compare label texts such as "Pick up", so a language has to be added and
        // selected before any prompt is drawn.
        phrases.Add(Languages.All[0]);
        phrases.Select(Languages.All[0]);
        _expector = container.Resolve<ICommandExpector>();
        _building = container.Create<BuildingModeBinding>();
        _view = KeyPrompts.Build(_input.Stage.Root.ScreenCanvas("HUD"));
        _view.Init(new InputGUIDrawer(_expector, container.Resolve<ControlSchemeTracker>(), KeyTable.Config));
    }

    /// <summary>
    /// Searched anew at each read, so a tip that has been withdrawn is no longer in the list.
    /// </summary>
    private List<InputActionTipView> Tips => _view.Owner.GetAllInChildren<InputActionTipView>();

    public void Dispose() => _input.Dispose();

    [Fact]
    public void APromptShowsOnceUntilItIsWithdrawnAndNeverOverTheActionButtons()
    {
        var repair = _input.Stage.Container.Create<RepairModeBinding>().RepairCommand;
        // Pick up is expected twice but shown once, and the cancel command gets no tip at all,
        // leaving two tips for four calls.
        foreach (var command in new[] { _building.PickUpCommand, _building.PickUpCommand, _building.CancelCommand, repair })
            _expector.ExpectCommand(true, command);
        Assert.Equal(["Pick up", "Repair"], Tips.Select(tip => tip.Description.Label.Text));
        Assert.All(Tips, tip => Assert.Equal((true, false), (tip.Key.Icon.Owner.IsActive, tip.Key.Label.Owner.IsActive)));

        // One withdrawal is enough although the command was expected twice.
        _expector.ExpectCommand(false, _building.PickUpCommand);
        Assert.Equal("Repair", Assert.Single(Tips).Description.Label.Text);
    }

    [Fact]
    public void TheToolRingsKeyStandsAboveTheTabletButtonWhileTheTabletsOwnStaysOnItsButton()
    {
        var system = _input.Stage.Container.Create<SystemModeBinding>();
        new DisplayCommandsSystemMapAction(system, _expector).ShowingButtons(true);

        // Only one of the system commands gets a tip, so Single also proves that the tablet's own
        // key is not drawn here.
        var tip = Assert.Single(Tips);
        Assert.Equal(("Tools", "Q"), (tip.Description.Label.Text, tip.Key.Label.Text));
        Assert.Equal(TipPlacement.LEFT_BOTTOM, tip.Owner.GetInParents<InputActionContainer>()?.TipPlacement);
    }

    [Fact]
    public void TheFillFollowsAHoldAndIsNotHandedOnWithThePooledView()
    {
        var pickUp = _building.PickUpCommand;
        _expector.ExpectCommand(true, pickUp);
        // The image is kept in a variable because the view is pooled: the same object is checked
        // again later, when it serves another command.
        var fill = Assert.Single(Tips).FilledImage.Owner.Require<Image>();
        Assert.False(fill.Owner.IsActive);

        pickUp.StartTimerImmediately(1f);
        _input.Stage.Run(0.5f);
        Assert.True(fill.Owner.IsActive);
        // Half of a one-second timer fills half the ring; the tolerance allows for whole frames.
        Assert.Equal(0.5f, fill.FillAmount, 0.05f);
        pickUp.CancelImmediate();
        Assert.Equal(0f, fill.FillAmount);

        var clean = _input.Stage.Container.Create<CleaningModeBinding>().CleaningCommand;
        // The timer is left running while its prompt is withdrawn. If the pooled view still
        // listened to pick up, the next half second would fill the ring under the cleaning prompt.
        pickUp.RestartTimerImmediate();
        _expector.ExpectCommand(false, pickUp);
        _expector.ExpectCommand(true, clean);
        _input.Stage.Run(0.5f);
        Assert.Equal((false, 0f), (fill.Owner.IsActive, fill.FillAmount));

        // A percentage set by hand shows at once, with no frame in between, and switches the image
        // on.
        clean.SetGUIDataPercent(0.3f);
        Assert.Equal((true, 0.3f), (fill.Owner.IsActive, fill.FillAmount));
    }

    [Fact]
    public void TheBuildingCommandsFollowTheirButtonsAndPlacingAsksForASave()
    {
        List<string> heard = [];
        // The save request travels as a signal, so the scene needs a Dispatcher.
        _input.Stage.Root.Add(new Dispatcher());
        SignalsHub.AddListener<SaveCurrentSessionSignal>(_ => heard.Add("save"));
        _building.InteractCommand.OnStartedEvent += () => heard.Add("start");
        _building.InteractCommand.OnPerformedEvent += () => heard.Add("interact");
        _building.SellCommand.OnPerformedEvent += () => heard.Add("sell");
        _building.CancelCommand.OnPerformedEvent += () => heard.Add("cancel");
        _building.PlaceCommand.OnPerformedEvent += () => heard.Add("place");

        // The order of the enum values sets the order in which events are heard. The generic
        // phases give start and interact, the building subtypes give place, cancel and sell, and
        // save follows place before cancel is heard.
        foreach (var phase in Enum.GetValues<InteractionButtonType>())
            _input.Hub.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, phase);
        foreach (var subtype in Enum.GetValues<InteractionSubtype>())
            _input.Hub.TriggerInteractionInput(InteractionType.Building, subtype, InteractionButtonType.Down);
        _input.Stage.Step();
        Assert.Equal(["start", "interact", "place", "save", "cancel", "sell"], heard);
    }
}
