/*
 * Opens a scene with the input layer for the tests that drive keys or the hub, and passes itself
 * in as the hold view. ShownHold is thus the length of the hold on display, or null once it is
 * cancelled. Contexts and Hub are resolved from the stage's container at each read.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Input;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Input;

/// <summary>A scene with the input layer installed, and a hold view that notes what it is told.</summary>
internal sealed class InputStage : IInteractionHoldView, IDisposable
{
    /// <summary>
    /// Property initialisers run before the constructor body, so Stage already exists when it is
    /// opened here.
    /// </summary>
    public InputStage() => Stage.Open(root =>
    {
        var input = root.AddChild("Input");
        input.Add(new InputInstaller { InputController = input.Add(new InputController()), InteractionHoldView = this });
    });

    public Stage Stage { get; } = new();
    public float? ShownHold { get; private set; }

    public IInputContextHandler Contexts => Stage.Container.Resolve<IInputContextHandler>();
    public IInputController Hub => Stage.Container.Resolve<IInputController>();

    public void Hold(Key key, float seconds)
    {
        Stage.Machine.Devices.Set(key, true);
        Stage.Run(seconds);
        Stage.Machine.Devices.Set(key, false);
        // The release needs a frame of its own to be noticed before the caller checks anything.
        Stage.Step();
    }

    public void Dispose() => Stage.Dispose();

    void IInteractionHoldView.StartTimer(float time) => ShownHold = time;

    void IInteractionHoldView.Cancel() => ShownHold = null;
}
