using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>
/// A panel of the HUD that the screen markers' edge arrows keep clear of while it shows, so that an arrow pinned to the edge of
/// the screen never hides under the quests, the plates or the buttons.
/// </summary>
public sealed class MarkerKeepOut : Component
{
    /// <summary>Every panel of the running game whose object is active, shown or not.</summary>
    public static IReadOnlyList<MarkerKeepOut> All => Registered;

    public UiRect Rect => field ??= UiRect.Of(Owner);

    /// <summary>Where it is drawn on the screen, or nothing while it is invisible or has no size.</summary>
    public Rect? ShownArea =>
        Owner.IsActive && UiGroup.AlphaOf(Owner) > 0f && Rect.ScreenRect is { IsEmpty: false } area ? area : null;

    private static List<MarkerKeepOut> Registered => PerWorld.Get<List<MarkerKeepOut>>();

    protected override void OnEnabled() => Registered.Add(this);

    protected override void OnDisabled() => Registered.Remove(this);
}
