/*
 * Checks that a generic press turns into a tablet interaction only while the handler's latest
 * notice names an object with a tablet desk view. Press sends the input through the hub and steps
 * the stage, and a subscriber on the same hub counts the tablet interactions that come out.
 */
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Interaction;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Tests.Laundry.Player.Input;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class TabletDeskInputHandlerTests : IDisposable
{
    private readonly InputStage _input = new();

    public void Dispose() => _input.Dispose();

    [Fact]
    public void APressOpensTheTabletOnlyWhileItsDeskIsLookedAt()
    {
        var handler = new TabletDeskInputHandler(_input.Hub, new RaycastProperty(_input.Stage.Root, 3f, default));
        var desk = _input.Stage.Root.AddChild("Desk");
        desk.Add(new TabletDeskView());
        var sight = desk.Add(new RaycastableObject());
        var opened = 0;
        _input.Hub.Subscribe(() => opened++, InteractionType.Tablet);

        // Pressed before, during and after the look; just the middle press may count, hence 1.
        Press();
        handler.Notify(null, sight);
        Press();
        handler.Notify(null, null);
        Press();

        Assert.Equal((1, true, false), (opened, handler.IsRequiered(sight), handler.IsRequiered(null)));
    }

    private void Press()
    {
        _input.Hub.TriggerInteractionInput(InteractionType.Generic, InteractionSubtype.None, InteractionButtonType.Down);
        _input.Stage.Step();
    }
}
