using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Hub;

namespace Tarnwick.Laundry.Player.Input.Bindings.Modes;

/// <summary>A press and a hold of the interact key, which share one prompt. Their listener fires them itself.</summary>
public sealed class InteractionInputBinding : InputActionBinding
{
    public InteractionInputBinding(IInputContextHandler contextHandler, IInputController inputController)
        : base(contextHandler, inputController)
    {
        var prompt = InteractionPrompt(TipPlacement.CENTER);
        (InteractCommand, HoldInteractCommand) = (new(prompt), new(prompt));
    }

    public InputCommand InteractCommand { get; }

    public InputCommand HoldInteractCommand { get; }
}
