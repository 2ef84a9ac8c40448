/*
 * Keeps two optional icons in step with a toggle, from this component's creation until it is
 * destroyed.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Screens.Options;

/// <summary>Shows one of two icons, as a toggle is on or off.</summary>
public sealed class ToggleButton(Toggle toggle) : Component
{
    public SceneObject? ActiveIcon { get; init; }
    public SceneObject? NonActiveIcon { get; init; }

    public void OnToggle(bool check)
    {
        ActiveIcon?.SetActive(check);
        NonActiveIcon?.SetActive(!check);
    }

    protected override void OnCreated()
    {
        // ValueChanged tells only of later changes, so the state at creation is shown by hand.
        OnToggle(toggle.IsOn);
        toggle.ValueChanged += OnToggle;
    }

    protected override void OnDestroyed() => toggle.ValueChanged -= OnToggle;
}
