/*
 * Turns hover and click events of a control into sounds. Both handlers go through PlayOn, which
 * checks the action mask and the control's state before it plays through the node. That node comes
 * from injection or from Init, and until one is set the component stays silent.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Framework.Sound.Cues;

[Flags]
public enum PointerAction
{
    /// <summary>
    /// Each action has a bit of its own, so they combine: Enter | Down is 5, and Everything is 15.
    /// </summary>
    Enter = 1,
    Exit = 2,
    Down = 4,
    Up = 8,
    Everything = Enter | Exit | Down | Up,
}

/// <summary>The hover and click sounds of a control. A copy made without injection is handed a node by whoever made it.</summary>
public sealed class PointEnterSoundTrigger : Component, IHoverTarget, IClickTarget
{
    public Selectable? TargetButton { get; init; }
    public PointerAction PointerActions { get; set; } = PointerAction.Everything;
    public SoundEnum SoundPointerEnter { get; set; } = SoundEnum.TABLET_BUTTON_ENTER;
    public SoundEnum SoundClick { get; set; } = SoundEnum.TABLET_BUTTON_PRESS;

    public ISoundNode? SoundNode { get; set; }

    [Inject]
    public void Construct(Source<SoundEnum> source) => SoundNode = source.GetSoundNode(this);

    public void Init(ISoundNode sourceNode) => SoundNode = sourceNode;

    public void OnHoverStarted(PointerEvent pointer) => PlayOn(PointerAction.Enter, SoundPointerEnter);

    public void OnClicked(PointerEvent pointer)
    {
        // A click counts as Down in the mask, so clearing that flag mutes it.
        if (pointer.IsPrimary)
            PlayOn(PointerAction.Down, SoundClick);
    }

    private void PlayOn(PointerAction action, SoundEnum sound)
    {
        // The pattern also lets a null TargetButton through, so without a control the mask alone
        // decides.
        if ((PointerActions & action) != 0 && TargetButton is not { Interactable: false })
            SoundNode?.Play(sound);
    }
}
