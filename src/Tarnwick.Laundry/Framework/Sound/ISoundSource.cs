/*
 * Takes the listener whose position stands for the player's ears.
 */
namespace Tarnwick.Laundry.Framework.Sound;

public interface ISoundSource
{
    void SetListener(ISoundListener soundListener);
}
