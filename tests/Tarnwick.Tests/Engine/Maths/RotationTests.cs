/*
 * Checks the conventions of Quaternion and Scalar: angles in degrees, pitch down and yaw right as
 * positive. Where angles are unique they are compared directly; near the vertical, the rotations
 * are compared instead.
 */
using Tarnwick.Engine.Maths;

namespace Tarnwick.Tests.Engine.Maths;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(30f, 90f, 70f, 0.866f, -0.5f, 0f)]
    public void PitchLooksDownAndYawTurnsRightWhateverTheRoll(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near.Equal(new(x, y, z), Quaternion.FromEuler(pitch, yaw, roll) * Vector3.Forward);

    [Fact]
    public void AnglesReadBackAsTheyWereSetWithZeroNeverAsAFullTurn()
    {
        foreach (var pitch in new[] { -89f, -85f, -40f, 0f, 15f, 80f, 88f })
        {
            for (var yaw = -360f; yaw <= 360f; yaw += 15f)
            {
                foreach (var roll in new[] { -170f, 0f, 45f })
                {
                    // Euler reads from 0 up to 360, so −89 is expected as 271 and a yaw of 360 as
                    // 0. The comparison is of plain numbers, so 359.999 in place of 0 fails.
                    Vector3 wrapped = new(Scalar.Repeat(pitch, 360f), Scalar.Repeat(yaw, 360f), Scalar.Repeat(roll, 360f));
                    Near.Equal(wrapped, Quaternion.FromEuler(pitch, yaw, roll).Euler, 0.01f);
                }
            }
        }
    }

    [Theory]
    [InlineData(90f, 30f, 20f)]
    [InlineData(-90f, 200f, 75f)]
    [InlineData(89.99f, 130f, 20f)]
    [InlineData(140f, 10f, 0f)]
    public void AtAndPastTheVerticalTheAnglesStillGiveTheSameRotation(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.FromEuler(pitch, yaw, roll);

        // At 90 yaw and roll turn about the same axis, and a pitch of 140 equals one of 40 with
        // yaw and roll half a turn on, so the angles themselves may differ.
        Assert.InRange(Quaternion.Angle(rotation, Quaternion.FromEuler(rotation.Euler)), 0f, 0.05f);
    }

    [Fact]
    public void FacingWorksForEveryDirectionIncludingTheDegenerateOnes()
    {
        foreach (var direction in new[] { new(1f, 2f, -3f), Vector3.Back, Vector3.Up, Vector3.Down })
        {
            Near.Equal(direction.Normalized, Quaternion.Facing(direction) * Vector3.Forward);
            // Opposite directions have no single axis between them, so any half turn that lands on
            // the target will do.
            Near.Equal(-direction, Quaternion.Between(direction, -direction) * direction);
        }

        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
    }

    [Fact]
    public void TurnsTakeTheShortWayRound()
    {
        var (from, to) = (Quaternion.FromEuler(0f, 350f, 0f), Quaternion.FromEuler(0f, 30f, 0f));

        // From 350 to 30 is 40 degrees through zero; 15 of them lead to 365, read as 5.
        Near.Equal(new(0f, 5f, 0f), Quaternion.RotateTowards(from, to, 15f).Euler, 0.01f);
        Assert.Equal(-40f, Scalar.DeltaAngle(30f, 350f));
        Assert.Equal(-90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Left, Vector3.Up), 1e-3f);
    }
}
