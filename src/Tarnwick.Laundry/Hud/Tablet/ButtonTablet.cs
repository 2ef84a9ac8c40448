/*
 * Fills one tab from its page's content and passes presses on to the action given in Init.
 * Pressing does not select the tab by itself: whoever owns the tabs calls Selecting.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Hud.Tablet;

/// <summary>The tab of one tablet page: its icon, its caption, and a mark while it is the page shown.</summary>
public sealed class ButtonTablet : Component
{
    public required ButtonBehavior Button { get; init; }
    public required Image ImageButton { get; init; }
    public required Image SelectedImage { get; init; }
    public required PhraseLabel NameLocalize { get; init; }
    public required SceneObject SelectedGroup { get; init; }
    public PointEnterSoundTrigger? SoundTriggerEnter { get; init; }

    /// <summary>
    /// The group's active state is the only record of the selection, so switching that object
    /// elsewhere changes this answer too.
    /// </summary>
    public bool IsSelected => SelectedGroup.IsActiveSelf;

    public void Init(TabletContent tabletContent, Action? onButtonPress, ISoundNode? sourceNode, bool isSelected)
    {
        ImageButton.Sprite = SelectedImage.Sprite = tabletContent.Sprite;
        NameLocalize.Phrase = tabletContent.NameTerm;
        // The wrapper lets a tab without an action be pressed with no effect.
        Button.Init(() => onButtonPress?.Invoke());
        SoundTriggerEnter?.SoundNode = sourceNode;
        SelectedGroup.SetActive(isSelected);
    }

    /// <summary>
    /// Touches this tab alone; the caller has to unselect the previous one.
    /// </summary>
    public void Selecting(bool select) => SelectedGroup.SetActive(select);
}
