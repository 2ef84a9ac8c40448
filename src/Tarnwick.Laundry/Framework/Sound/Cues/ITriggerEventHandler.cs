/*
 * Lets a component announce a moment, which ComponentSoundTrigger answers with a sound.
 */
namespace Tarnwick.Laundry.Framework.Sound.Cues;

public interface ITriggerEventHandler
{
    event Action? OnTriggerInvokeEvent;
}
