/*
 * Compares the customer voices in the sound enum with the greeting, happy and unhappy lists of the
 * looks, in one direction only: a look may use other sounds as well.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Laundry.Framework.Sound;

namespace Tarnwick.Tests.Content.Models.People;

public sealed class PeopleLooksTests
{
    /// <summary>A voice that is recorded but in no look's list is never heard.</summary>
    [Fact]
    public void EveryRecordedVoiceOfACustomerIsSpokenByALook()
    {
        var spoken = PeopleLooks.All
            .SelectMany(look => new[] { look.SoundsKit.HiSounds, look.SoundsKit.HappySounds, look.SoundsKit.UnHappySounds })
            .SelectMany(voices => voices)
            .ToHashSet();
        // The name's prefix alone marks a customer's voice, so one named otherwise escapes this
        // check.
        var recorded = Enum.GetValues<SoundEnum>().Where(sound => sound.ToString().StartsWith("NPC_", StringComparison.Ordinal));

        Assert.Empty(recorded.Except(spoken));
    }
}
