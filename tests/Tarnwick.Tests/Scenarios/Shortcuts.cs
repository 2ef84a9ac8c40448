using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

internal static class Shortcuts
{
    /// <summary>Puts the player at a spot, for a test that would otherwise spend its time walking there.</summary>
    public static void StandAt(this Player player, Vector3 position, float yaw, float settleSeconds = 0.2f)
    {
        player.See<TeleportHandler>().TeleportImmediate(position, Quaternion.FromEuler(0f, yaw, 0f), player.See<IPlayer>());
        player.Wait(settleSeconds);
    }
}
