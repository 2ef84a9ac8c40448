/*
 * Checks Volume.Overlaps against Jitter's general narrow phase, which gives a depth instead of a
 * yes or no. Shape draws random volumes, Depth has the solver measure each pair, and the answers
 * must agree on which side of Volume.Touching the pair lies. A second test pins that margin down
 * with two boxes side by side.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Tarnwick.Engine.Physics;

namespace Tarnwick.Tests.Engine.Physics;

/// <summary>The quick yes-or-no answers against the general solver's depth, on seeded shapes in every kind of pose.</summary>
public sealed class OverlapTests
{
    // Pairs whose depth is this close to the margin are left out: there the solver's own rounding decides.
    private const float Fringe = 2e-4f;

    [Theory]
    [InlineData("box", "box")]
    [InlineData("ball", "box")]
    [InlineData("box", "ball")]
    [InlineData("ball", "capsule")]
    [InlineData("ball", "ball")]
    [InlineData("point", "box")]
    [InlineData("flat box", "box")]
    public void AnswersAsTheSolversDepthDoes(string first, string second)
    {
        // The fixed seed makes each run draw the same pairs, so a failure can be repeated.
        var random = new Random(26);
        var (compared, overlapping) = (0, 0);
        for (var i = 0; i < 4000; i++)
        {
            Volume a = Shape(first, random), b = Shape(second, random);
            var depth = Depth(a, b);
            if (MathF.Abs(depth - Volume.Touching) < Fringe)
                continue;

            Assert.True(depth > Volume.Touching == a.Overlaps(b), $"{a} and {b} reach {depth} into each other.");
            compared++;
            overlapping += depth > Volume.Touching ? 1 : 0;
        }

        // Both answers must have been put to the test, many times each.
        Assert.InRange(overlapping, compared / 20, compared - compared / 20);
    }

    [Theory]
    [InlineData(0.9995f, false)]
    [InlineData(0.998f, true)]
    public void BoxesSideBySideOnlyTouchUntilTheyReachInFurtherThanTheMargin(float apart, bool overlaps)
    {
        // Half extents of 0.5 each make the faces meet at 1, so 0.9995 is a depth of 0.0005 and
        // only touches, while 0.998 is a depth of 0.002 and overlaps.
        Volume a = new(Vector3.Zero, Quaternion.Identity, new(0.5f)), b = a with { Center = new(apart, 0f, 0f) };
        Assert.Equal(overlaps, a.Overlaps(b));
        Assert.Equal(overlaps, b.Overlaps(a));
    }

    private static Volume Shape(string kind, Random random)
    {
        var center = new Vector3(Next(random, -1.2f, 1.2f), Next(random, -1.2f, 1.2f), Next(random, -1.2f, 1.2f));
        var turn = Quaternion.Normalize(new(Next(random, -1f, 1f), Next(random, -1f, 1f), Next(random, -1f, 1f), Next(random, -1f, 1f)));
        var size = new Vector3(Next(random, 0.1f, 1f), Next(random, 0.1f, 1f), Next(random, 0.1f, 1f));
        // All kinds are one form, a box of half extents with a radius around it: a ball has no
        // extents, a point no radius either, and a capsule, the default case, only a Y extent.
        return kind switch
        {
            "box" => new(center, turn, size),
            "flat box" => new(center, turn, size with { Y = 0f }),
            "ball" => Volume.Sphere(center, size.X),
            "point" => Volume.Sphere(center, 0f),
            _ => new(center, turn, new(0f, size.Y, 0f), size.X),
        };
    }

    private static float Next(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);

    /// <summary>How far the shapes reach into each other, negative when they are apart, worked out by the general solver.</summary>
    private static float Depth(in Volume a, in Volume b)
    {
        Core mine = new(a.HalfExtents), theirs = new(b.HalfExtents);
        JQuaternion myTurn = a.Rotation, theirTurn = b.Rotation;
        JVector apart = b.Center - a.Center;
        // The solver sees only the cores without their radii, so both radii are added back here.
        // With radii of 0.3 and 0.2 and a gap of 0.1 between the cores, the depth is 0.5 - 0.1 =
        // 0.4.
        var reach = a.Radius + b.Radius;
        if (NarrowPhase.Distance(mine, theirs, myTurn, theirTurn, JVector.Zero, apart, out _, out _, out _, out var gap))
            return reach - gap;

        // Distance found no gap, so the cores themselves meet and their depth adds to the radii.
        // If this solver finds no overlap either, the cores count as just touching.
        return NarrowPhase.MprEpa(mine, theirs, myTurn, theirTurn, JVector.Zero, apart, out _, out _, out _, out var depth)
            ? reach + depth
            : reach;
    }

    private readonly struct Core(Vector3 halfExtents) : ISupportMappable
    {
        /// <summary>
        /// The farthest point of a centred box is the corner whose signs match the direction; zero
        /// extents shrink it to a segment or a point.
        /// </summary>
        public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(halfExtents, direction);

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}
