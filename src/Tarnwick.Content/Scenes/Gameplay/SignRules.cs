/*
 * Turns a door sign into something the player can use in the normal game mode, and gives it its
 * sounds. One SignView, built round the sign's animator, serves both the interactable and the clip
 * cue trigger, and goes back to the caller.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Lets the player turn the door sign.</summary>
internal static class SignRules
{
    public static SignView Attach(SceneObject sign)
    {
        var view = sign.Add(new SignView { Animator = DoorSign.Animate(sign) });
        sign.MakeUsable(new LaundrySignInteractable(view) { GameMode = GameMode.Normal });
        sign.Add(new ClipCueTrigger(view.Animator));
        sign.Add(new ComponentSoundTrigger { SoundEnum = SoundEnum.DOOR_SIGN_TURN, IsLocalSpace = true });
        return view;
    }
}
