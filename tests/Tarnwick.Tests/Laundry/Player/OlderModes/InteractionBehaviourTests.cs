/*
 * Checks how the interaction follower picks a strategy for the looked-at object, passes the press
 * on to it and words the prompt. Targets are scene objects on a chosen layer, and the recording
 * strategies want a target by its owner's name. Notify sets the target and the prompt, and
 * OnPerformed then acts on whatever target is held.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Shop;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Tests.Laundry.Player.Input;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class InteractionBehaviourTests : IDisposable
{
    private readonly InputStage _input = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _input.Dispose();

    [Fact]
    public void TheFirstStrategyThatWantsTheTargetGetsThePressAndSaysWhetherThePromptShows()
    {
        var container = _input.Stage.Container;
        container.Resolve<ICommandExpector>().OnExpectCommandEvent += (isDraw, _) => _heard.Add(isDraw ? "prompt" : "no prompt");
        // Both are named "door", so the same strategy would want either. Layer 5 lies outside the
        // follower's mask of layer 2, which is why the second is refused.
        var (door, hidden) = (Target("door", layer: 2), Target("door", layer: 5));
        InteractionBehaviour behaviour = new(
            new RaycastProperty(_input.Stage.Root, 3f, LayerMask.Of(2)), container.Resolve<ICommandExpector>(),
            container.Create<InteractionInputBinding>(), [new Strategy("sign", _heard), new Strategy("door", _heard)], []);

        // The wall is on the right layer but no strategy wants its name, and null is refused
        // without an exception.
        Assert.Equal((true, false, false), (behaviour.IsRequiered(door), behaviour.IsRequiered(Target("wall")), behaviour.IsRequiered(null)));
        behaviour.Notify(null, door);
        behaviour.OnPerformed();
        // Looking at the hidden door clears the target and sends "no prompt". The press that
        // follows therefore adds nothing, and the list stays at three entries.
        behaviour.Notify(null, hidden);
        behaviour.OnPerformed();

        Assert.Equal(["prompt", "door performed", "no prompt"], _heard);
        Assert.Null(behaviour.Target);
    }

    [Fact]
    public void ThePromptOffersToBuyAnItemOnACounterAndToUseAnythingElse()
    {
        var container = _input.Stage.Container;
        var binding = container.Create<InteractionInputBinding>();
        InteractionBehaviour behaviour = new(
            new RaycastProperty(_input.Stage.Root, 3f, LayerMask.Of(2)), container.Resolve<ICommandExpector>(), binding,
            [new Strategy("door", _heard), new Strategy("soap", _heard)], []);
        var soap = Target("soap");
        // The item instance with its price label is what turns the wording from use to buy.
        soap.Owner.Add(new ItemInstance { PriceText = new Label() });

        List<Phrase> shown = [];
        // The door comes round again after the soap to show that the wording goes back to use and
        // doesn't stick at buy.
        foreach (var target in new[] { Target("door"), soap, Target("door") })
        {
            behaviour.Notify(null, target);
            // Read straight after the look, because the one binding serves all three targets and
            // its wording follows the latest.
            shown.Add(binding.InteractCommand.GUIData.DescriptionTerm);
        }

        Assert.Equal([new("Screens", "loc_cmd_use"), new("Screens", "loc_buy"), new("Screens", "loc_cmd_use")], shown);
    }

    /// <summary>
    /// The default layer matches the mask of the followers above, and the owner's name is what
    /// Strategy compares.
    /// </summary>
    private RaycastableObject Target(string name, int layer = 2)
    {
        var owner = _input.Stage.Root.AddChild(name);
        owner.Layer = layer;
        return owner.Add(new RaycastableObject());
    }

    /// <summary>
    /// Start and cancel are recorded too, so the exact list in the first test also proves that a
    /// press reaches OnPerform alone.
    /// </summary>
    private sealed class Strategy(string wants, List<string> heard) : IInteractionStrategy
    {
        public bool IsRequiered(IRaycastable target) => target.Owner.Name == wants;

        public void OnStart(IRaycastable target) => heard.Add($"{wants} started");

        public void OnPerform(IRaycastable target) => heard.Add($"{wants} performed");

        public void OnCanceled(IRaycastable target) => heard.Add($"{wants} canceled");

        public bool NeedShowHint(IRaycastable target) => true;
    }
}
