/*
 * Remembers the tablet desk being looked at and turns an interaction press into tablet input. The
 * constructor subscribes OnInteraction for as long as the controller keeps it, so presses arrive
 * whatever is in view; Notify sets or clears _tabletDeskView, and that field alone decides whether
 * a press counts.
 */
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Interaction;

/// <summary>The older way to the tablet: a press while the desk it lies on is looked at opens it.</summary>
public sealed class TabletDeskInputHandler : IRaycastFollower
{
    private readonly IInputController _inputController;
    private readonly IRaycastProperty _raycastProperty;
    private TabletDeskView? _tabletDeskView;

    public TabletDeskInputHandler(IInputController inputController, IRaycastProperty raycastProperty)
    {
        (_inputController, _raycastProperty) = (inputController, raycastProperty);
        inputController.Subscribe(OnInteraction);
    }

    public IRaycastProperty GetProperty() => _raycastProperty;

    public bool IsCustomRaycastHandlingSupported() => false;

    /// <summary>
    /// A null raycastable gives a null result, which the comparison with true turns into false.
    /// </summary>
    public bool IsRequiered(IRaycastable? raycastable) => raycastable?.HasImplements<TabletDeskView>() == true;

    /// <summary>
    /// Looking at nothing, or at an object without the view, stores null, and this is what makes
    /// later presses do nothing.
    /// </summary>
    public void Notify(RayHit? hit, IRaycastable? raycastable) => _tabletDeskView = raycastable?.Implements<TabletDeskView>();

    public bool OnCustomRaycasted(RayHit? hit) => throw new NotSupportedException($"{nameof(TabletDeskInputHandler)} takes no bare hits.");

    public void OnCustomNotified(RayHit? hit, IRaycastable? raycastable) =>
        throw new NotSupportedException($"{nameof(TabletDeskInputHandler)} takes no bare hits.");

    private void OnInteraction()
    {
        // Nothing is opened here: the press goes back through the same controller as a Tablet
        // button-down, for whatever listens to that type.
        if (_tabletDeskView is not null)
            _inputController.TriggerInteractionInput(InteractionType.Tablet, InteractionSubtype.None, InteractionButtonType.Down);
    }
}
