/*
 * Switches a tab's two icons and optional content between open and closed; a click goes through
 * the group, which closes all its tabs before opening this one.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Hud.Tablet;

public sealed class TabTablet : Component
{
    public required Button Button { get; init; }
    public required SceneObject ActiveIcon { get; init; }
    public required SceneObject NonActiveIcon { get; init; }
    public SceneObject? Content { get; init; }

    /// <summary>
    /// Each call adds another handler, so call it once per tab.
    /// </summary>
    public void Init(TabGroup group) => Button.Clicked += () => group.SetFocus(this);

    public void OnFocused() => Show(isOpen: true);

    public void OnUnFocused() => Show(isOpen: false);

    private void Show(bool isOpen)
    {
        ActiveIcon.SetActive(isOpen);
        NonActiveIcon.SetActive(!isOpen);
        Content?.SetActive(isOpen);
    }
}
