/*
 * Builds a person's animation clips once, as static fields, for the joints that PersonModel
 * creates; each track names its joint, so a string such as Shin.L must match in both classes. Idle
 * and Walk loop and are joined in IdleWalk, while the actions play once and are gathered in
 * Actions. A key is a time from 0 to 1 over the clip, then pitch, yaw and roll in degrees, or for
 * Move an offset in metres from rest. Static fields fill from top to bottom, so IdleWalk and
 * Actions must stay below the clips they take.
 */
using Tarnwick.Engine.Animation;

namespace Tarnwick.Content.Models.People;

/// <summary>How a person stands and walks: arms and legs swinging against each other, the body bobbing twice a stride.</summary>
public static class PersonClips
{
    /// <summary>In metres a second: the pace at which the walk's feet keep to the ground.</summary>
    public const float WalkSpeed = 1.3f;

    /// <summary>
    /// The arms sway half a loop apart (phases 0 and 0.5), and the mirrored rolls of -4 and 4
    /// degrees hold them away from the body while they do.
    /// </summary>
    public static readonly Clip Idle = Clip.Loop("Idle", 3.2f)
        .Swing("Spine", new(1.2f, 0f, 0f))
        .Swing("Head", new(1.5f, 3f, 0f), 0.2f)
        .Swing("Arm.L", new(2f, 0f, 0f), 0f, 1, new(0f, 0f, -4f))
        .Swing("Arm.R", new(2f, 0f, 0f), 0.5f, 1, new(0f, 0f, 4f));

    /// <summary>
    /// Left and right run half a loop apart, and each formula must give the same value at t = 0 and
    /// t = 1, or the loop jumps. Max cuts off the sine's negative half, so a knee rests at 14
    /// degrees for half the loop and rises to 30 in the other: Shin.L peaks at t = 0.95, Shin.R at
    /// 0.45. The cosine runs at double rate, so the hips are at 0 on both Step cues and 3 cm down
    /// at 0.25 and 0.75.
    /// </summary>
    public static readonly Clip Walk = Clip.Loop("Walk", 0.95f)
        .Swing("Leg.L", new(28f, 0f, 0f))
        .Swing("Leg.R", new(28f, 0f, 0f), 0.5f)
        .Turn("Shin.L", t => new(14f + 16f * MathF.Max(0f, MathF.Sin((t + 0.3f) * MathF.Tau)), 0f, 0f))
        .Turn("Shin.R", t => new(14f + 16f * MathF.Max(0f, MathF.Sin((t + 0.8f) * MathF.Tau)), 0f, 0f))
        .Swing("Arm.L", new(-24f, 0f, 0f), 0f, 1, new(0f, 0f, -5f))
        .Swing("Arm.R", new(-24f, 0f, 0f), 0.5f, 1, new(0f, 0f, 5f))
        .Turn("Forearm.L", t => new(-12f - 10f * MathF.Max(0f, MathF.Sin(t * MathF.Tau)), 0f, 0f))
        .Turn("Forearm.R", t => new(-12f - 10f * MathF.Max(0f, MathF.Sin((t + 0.5f) * MathF.Tau)), 0f, 0f))
        .Swing("Spine", new(0f, 4f, 0f), 0.5f)
        .Move("Hips", t => new(0f, -0.015f + 0.015f * MathF.Cos(t * 2f * MathF.Tau), 0f))
        .Cue("Step", 0f)
        .Cue("Step", 0.5f);

    /// <summary>
    /// At WalkSpeed one loop of Walk covers 1.3 * 0.95 = 1.235 m. A new loop length or leg swing in
    /// Walk therefore needs a new speed as well, or the feet slide.
    /// </summary>
    public static readonly WalkBlend IdleWalk = new(Idle, Walk, WalkSpeed);

    // Joints turn right-handedly: a negative pitch raises an arm forward, a positive one bends the back or a knee forward.
    public static readonly Clip Greeting = Clip.Once("GreetingAnimation", 1.5f)
        .Turn("Arm.R", (0f, 0f, 0f, 0f), (0.2f, -20f, 0f, 140f), (0.8f, -20f, 0f, 140f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.R", (0f, 0f, 0f, 0f), (0.25f, 0f, 0f, 20f), (0.4f, 0f, 0f, -15f), (0.55f, 0f, 0f, 20f),
            (0.7f, 0f, 0f, -15f), (1f, 0f, 0f, 0f))
        .Turn("Head", (0f, 0f, 0f, 0f), (0.3f, 8f, 0f, -6f), (0.7f, 0f, 0f, -6f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// Two hops, 7 cm and then 5 cm, land at 0.45 and 0.75 where the hips' offset is back at 0. The
    /// arms mirror each other by the sign of their roll and stay up until 0.7, through most of the
    /// second hop.
    /// </summary>
    public static readonly Clip Happy = Clip.Once("HappyAnimation", 1.2f)
        .Turn("Arm.L", (0f, 0f, 0f, 0f), (0.25f, -10f, 0f, -150f), (0.7f, -10f, 0f, -150f), (1f, 0f, 0f, 0f))
        .Turn("Arm.R", (0f, 0f, 0f, 0f), (0.25f, -10f, 0f, 150f), (0.7f, -10f, 0f, 150f), (1f, 0f, 0f, 0f))
        .Move("Hips", (0f, 0f, 0f, 0f), (0.3f, 0f, 0.07f, 0f), (0.45f, 0f, 0f, 0f), (0.6f, 0f, 0.05f, 0f), (0.75f, 0f, 0f, 0f),
            (1f, 0f, 0f, 0f))
        .Turn("Head", (0f, 0f, 0f, 0f), (0.3f, -12f, 0f, 0f), (0.8f, -12f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// Two equal keys make a hold: the arm stays out from 0.35 to 0.65, about 0.39 of the 1.3
    /// seconds. The head reaches its nod a little later than the hand and leaves it later.
    /// </summary>
    public static readonly Clip GiveTip = Clip.Once("GiveTipAnimation", 1.3f)
        .Turn("Arm.R", (0f, 0f, 0f, 0f), (0.35f, -60f, 0f, 5f), (0.65f, -60f, 0f, 5f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.R", (0f, 0f, 0f, 0f), (0.35f, -15f, 0f, 0f), (0.65f, -15f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Head", (0f, 0f, 0f, 0f), (0.4f, 10f, 0f, 0f), (0.7f, 10f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// At -165 degrees the arm is almost straight overhead, and the negative look tips the head
    /// back to follow it. With no crouch the leg and hip tracks stay at zero.
    /// </summary>
    public static readonly Clip GrabTop = Reach("GrabTopAnimation", -165f, 0f, -18f, 0f);
    public static readonly Clip GrabMedium = Reach("GrabMediumAnimation", -95f, 5f, 8f, 0f);
    /// <summary>
    /// The arm hangs on the spine, so their pitches add: 50 - 55 leaves it about 5 degrees forward
    /// of straight down, reaching low. A crouch of 0.12 turns the legs -24 and the shins 48 degrees
    /// and drops the hips 12 cm.
    /// </summary>
    public static readonly Clip GrabBottom = Reach("GrabBottomAnimation", -55f, 50f, 25f, 0.12f);

    public static readonly Clip HandleWasherTop = BothHands("HandleWashingMachineTopAnimation", 1.8f, -85f, 10f, 0f);
    /// <summary>
    /// The deepest crouch of the set: 0.2 turns the legs -40 and the shins 80 degrees with the hips
    /// 20 cm down. As in GrabBottom, the bend nearly cancels the arm's pitch (45 - 50), which
    /// brings both hands low.
    /// </summary>
    public static readonly Clip HandleWasherBottom = BothHands("HandleWashingMachineBottomAnimation", 2f, -50f, 45f, 0.2f);
    public static readonly Clip InteractDryer = BothHands("InteractDryerAnimation", 1.8f, -70f, 22f, 0.05f);

    /// <summary>Ends seated, and holds the pose until the next move.</summary>
    public static readonly Clip SitDown = Clip.Once("SitDownAnimation", 1.1f)
        .Turn("Leg.L", (0f, 0f, 0f, 0f), (1f, -88f, 0f, 0f))
        .Turn("Leg.R", (0f, 0f, 0f, 0f), (1f, -88f, 0f, 0f))
        .Turn("Shin.L", (0f, 0f, 0f, 0f), (1f, 88f, 0f, 0f))
        .Turn("Shin.R", (0f, 0f, 0f, 0f), (1f, 88f, 0f, 0f))
        .Turn("Spine", (0f, 0f, 0f, 0f), (0.5f, 18f, 0f, 0f), (1f, -4f, 0f, 0f))
        .Turn("Arm.L", (0f, 0f, 0f, 0f), (1f, -30f, 0f, 0f))
        .Turn("Arm.R", (0f, 0f, 0f, 0f), (1f, -30f, 0f, 0f))
        .Turn("Forearm.L", (0f, 0f, 0f, 0f), (1f, -35f, 0f, 0f))
        .Turn("Forearm.R", (0f, 0f, 0f, 0f), (1f, -35f, 0f, 0f))
        .Move("Hips", (0f, 0f, 0f, 0f), (1f, 0f, -0.43f, -0.22f));

    /// <summary>
    /// The first keys repeat the last keys of SitDown, from the -88 degree legs to the hips'
    /// offset, because a seated person starts from that pose; change one clip without the other and
    /// the figure jumps. The spine tips forward to 25 degrees at 0.4 before it straightens.
    /// </summary>
    public static readonly Clip StandUp = Clip.Once("StandUpAnimation", 1f)
        .Turn("Leg.L", (0f, -88f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Leg.R", (0f, -88f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Shin.L", (0f, 88f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Shin.R", (0f, 88f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Spine", (0f, -4f, 0f, 0f), (0.4f, 25f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Arm.L", (0f, -30f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Arm.R", (0f, -30f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.L", (0f, -35f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.R", (0f, -35f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Move("Hips", (0f, 0f, -0.43f, -0.22f), (1f, 0f, 0f, 0f));

    /// <summary>Strokes of the iron to and fro, the other hand smoothing the cloth.</summary>
    public static readonly Clip Ironing = Clip.Once("IroningAnimation", 4f)
        .Turn("Arm.R", t => new(-48f, 22f * MathF.Sin(t * 4f * MathF.Tau), 8f))
        .Turn("Forearm.R", t => new(-45f + 12f * MathF.Sin(t * 4f * MathF.Tau), 0f, 0f))
        .Turn("Arm.L", (0f, -40f, 0f, -10f), (1f, -40f, 0f, -10f))
        .Turn("Forearm.L", (0f, -40f, 0f, 0f), (1f, -40f, 0f, 0f))
        .Turn("Spine", (0f, 12f, 0f, 0f), (1f, 12f, 0f, 0f))
        .Turn("Head", (0f, 22f, 0f, 0f), (1f, 22f, 0f, 0f));

    /// <summary>Every clip that a customer's trees ask for by name.</summary>
    public static readonly IReadOnlyList<Clip> Actions =
    [
        Greeting, Happy, GiveTip, GrabTop, GrabMedium, GrabBottom, HandleWasherTop, HandleWasherBottom, InteractDryer, SitDown,
        StandUp, Ironing,
    ];

    /// <summary>Reaching out with the right hand to a shelf, bending to a low one.</summary>
    private static Clip Reach(string name, float arm, float bend, float look, float crouch) => Clip.Once(name, 1.4f)
        .Turn("Arm.R", (0f, 0f, 0f, 0f), (0.4f, arm, 0f, 8f), (0.6f, arm, 0f, 8f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.R", (0f, 0f, 0f, 0f), (0.4f, -10f, 0f, 0f), (0.55f, -35f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Spine", (0f, 0f, 0f, 0f), (0.4f, bend, 0f, 0f), (0.6f, bend, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Head", (0f, 0f, 0f, 0f), (0.4f, look, 0f, 0f), (0.6f, look, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Leg.L", (0f, 0f, 0f, 0f), (0.4f, -crouch * 200f, 0f, 0f), (0.6f, -crouch * 200f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Leg.R", (0f, 0f, 0f, 0f), (0.4f, -crouch * 200f, 0f, 0f), (0.6f, -crouch * 200f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Shin.L", (0f, 0f, 0f, 0f), (0.4f, crouch * 400f, 0f, 0f), (0.6f, crouch * 400f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Shin.R", (0f, 0f, 0f, 0f), (0.4f, crouch * 400f, 0f, 0f), (0.6f, crouch * 400f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Move("Hips", (0f, 0f, 0f, 0f), (0.4f, 0f, -crouch, 0f), (0.6f, 0f, -crouch, 0f), (1f, 0f, 0f, 0f));

    /// <summary>Both hands to a machine's door: reach, pull it round, push it to.</summary>
    private static Clip BothHands(string name, float seconds, float arm, float bend, float crouch)
    {
        var clip = Clip.Once(name, seconds);
        // The sign of the roll mirrors the sides, and the yaw of the pull is taken from it: roll *
        // 2 gives -16 degrees on the left and 16 on the right.
        foreach (var (side, roll) in (ReadOnlySpan<(string, float)>)[("L", -8f), ("R", 8f)])
        {
            // The pull at 0.5 lowers the arm by 15 degrees and folds the forearm to -45, which
            // draws the hands in; the push at 0.75 restores the arm and opens the forearm to -15.
            // The shin turns twice as far as the leg and the other way, so the foot stays nearly
            // under the hip.
            clip = clip
                .Turn($"Arm.{side}", (0f, 0f, 0f, 0f), (0.25f, arm, 0f, roll), (0.5f, arm + 15f, roll * 2f, roll),
                    (0.75f, arm, 0f, roll), (1f, 0f, 0f, 0f))
                .Turn($"Forearm.{side}", (0f, 0f, 0f, 0f), (0.25f, -20f, 0f, 0f), (0.5f, -45f, 0f, 0f), (0.75f, -15f, 0f, 0f),
                    (1f, 0f, 0f, 0f))
                .Turn($"Leg.{side}", (0f, 0f, 0f, 0f), (0.25f, -crouch * 200f, 0f, 0f), (0.75f, -crouch * 200f, 0f, 0f),
                    (1f, 0f, 0f, 0f))
                .Turn($"Shin.{side}", (0f, 0f, 0f, 0f), (0.25f, crouch * 400f, 0f, 0f), (0.75f, crouch * 400f, 0f, 0f),
                    (1f, 0f, 0f, 0f));
        }

        // Spine and hips are shared by both sides, so their tracks are added once, outside the
        // loop. They hold from 0.25 to 0.75, the same span as the legs, so that the crouch moves
        // as one.
        return clip
            .Turn("Spine", (0f, 0f, 0f, 0f), (0.25f, bend, 0f, 0f), (0.75f, bend, 0f, 0f), (1f, 0f, 0f, 0f))
            .Move("Hips", (0f, 0f, 0f, 0f), (0.25f, 0f, -crouch, 0f), (0.75f, 0f, -crouch, 0f), (1f, 0f, 0f, 0f));
    }
}
