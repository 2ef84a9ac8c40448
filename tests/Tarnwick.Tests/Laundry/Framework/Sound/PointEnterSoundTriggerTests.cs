/*
 * Checks which pointer events make a button sound. The trigger is built by hand, given a sound
 * node and sent events directly, without a user interface or a real pointer; the clips played are
 * then traced back to their names.
 */
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui.Events;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Tests.Laundry.Framework.Sound;

public sealed class PointEnterSoundTriggerTests
{
    /// <summary>
    /// The rows vary one condition at a time. A right click leaves only the hover sound, and a
    /// trigger limited to one action drops the other's sound.
    /// </summary>
    [Theory]
    [InlineData(PointerAction.Everything, true, MouseButton.Left, "TABLET_BUTTON_ENTER TABLET_BUTTON_PRESS")]
    [InlineData(PointerAction.Everything, true, MouseButton.Right, "TABLET_BUTTON_ENTER")]
    [InlineData(PointerAction.Enter, true, MouseButton.Left, "TABLET_BUTTON_ENTER")]
    [InlineData(PointerAction.Down, true, MouseButton.Left, "TABLET_BUTTON_PRESS")]
    [InlineData(PointerAction.Everything, false, MouseButton.Left, "")]
    public void HoverAndLeftClickSoundOnALiveButton(PointerAction actions, bool isLive, MouseButton by, string heard)
    {
        using var scene = new SoundStage(root => root.Add(new SoundInstaller { Collection = SoundTable.All }));
        var trigger = new PointEnterSoundTrigger { PointerActions = actions, TargetButton = new() { Interactable = isLive } };
        trigger.Init(scene.NewNode());

        // Both events are sent in each case, so a row also proves what must stay silent. The hover
        // comes first, which fixes the order of the expected names.
        trigger.OnHoverStarted(new(PointerKind.Mouse));
        trigger.OnClicked(new(PointerKind.Mouse, Button: by));

        var sounds = scene.Played.Select(each => SoundTable.All.SoundEntities.Single(entity => entity.AudioClip == each.Clip));
        Assert.Equal(heard, string.Join(' ', sounds.Select(entity => entity.SoundEnum)));
    }
}
