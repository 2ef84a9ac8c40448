/*
 * Switches two groups of objects in opposite directions as the item is picked up and placed.
 * OnCreated subscribes to both events of the transported object, and from then on each event goes
 * through OnToggleEnable, which turns one group on and the other off.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Rooms.Modificators;

namespace Tarnwick.Laundry.Player.Placement.Modificators;

/// <summary>Shows some objects, such as a lamp's light, while the item stands placed, and others while it does not.</summary>
public sealed class ActivityModificator : TransportingModificator, IActivityModificator
{
    public IReadOnlyList<SceneObject> EnabledState { get; init; } = [];
    public IReadOnlyList<SceneObject> DisabledState { get; init; } = [];

    public void OnToggleEnable(bool isEnable)
    {
        SetActive(EnabledState, isEnable);
        SetActive(DisabledState, !isEnable);
    }

    protected override void OnCreated()
    {
        TransportedObject.OnPickedEvent += _ => OnToggleEnable(false);
        TransportedObject.OnPlacedEvent += _ => OnToggleEnable(true);
        // Sets both groups at once, since no event may come for a while.
        OnToggleEnable(false);
    }

    private static void SetActive(IReadOnlyList<SceneObject> group, bool isActive)
    {
        for (var i = 0; i < group.Count; i++)
            group[i].SetActive(isActive);
    }
}
