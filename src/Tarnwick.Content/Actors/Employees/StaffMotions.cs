using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;

namespace Tarnwick.Content.Actors.Employees;

/// <summary>
/// How the staff move: the customers' walk, and the work of each job, entered by the animator parameters that the staff's
/// trees set (a trigger starts a job, its flag keeps it going) and left when the flag drops.
/// </summary>
public static class StaffMotions
{
    // Joints turn right-handedly: a negative pitch raises an arm forward, a positive one bends the back or a knee forward.

    /// <summary>Down on one knee at a machine, the right hand turning a spanner in short strokes.</summary>
    public static readonly Clip Repairing = Clip.Loop("RepairAnimation", 1.6f)
        .Turn("Leg.L", t => new(-70f, 0f, 0f))
        .Turn("Shin.L", t => new(80f, 0f, 0f))
        .Turn("Leg.R", t => new(20f, 0f, 0f))
        .Turn("Shin.R", t => new(95f, 0f, 0f))
        .Move("Hips", t => new(0f, -0.36f, -0.05f))
        .Turn("Spine", t => new(28f, 0f, 0f))
        .Turn("Head", t => new(10f, 0f, 0f))
        .Turn("Arm.R", t => new(-62f + 6f * MathF.Sin(t * 2f * MathF.Tau), 8f, 6f))
        .Turn("Forearm.R", t => new(-40f + 22f * MathF.Sin(t * 2f * MathF.Tau), 0f, 0f))
        .Turn("Arm.L", t => new(-50f, -6f, -10f))
        .Turn("Forearm.L", t => new(-30f, 0f, 0f))
        .Cue("Tap", 0.25f)
        .Cue("Tap", 0.75f);

    /// <summary>Both hands on the broom, pushing it side to side, leaning into it.</summary>
    public static readonly Clip Sweeping = Clip.Loop("SweepAnimation", 1.2f)
        .Turn("Spine", t => new(14f, 10f * MathF.Sin(t * MathF.Tau), 0f))
        .Turn("Arm.R", t => new(-25f + 14f * MathF.Sin(t * MathF.Tau), 0f, 18f * MathF.Sin(t * MathF.Tau) + 6f))
        .Turn("Forearm.R", t => new(-20f, 0f, 0f))
        .Turn("Arm.L", t => new(-55f + 10f * MathF.Sin(t * MathF.Tau), 0f, -12f))
        .Turn("Forearm.L", t => new(-55f, 0f, 0f))
        .Turn("Leg.L", t => new(-10f, 0f, 0f))
        .Turn("Shin.L", t => new(12f, 0f, 0f))
        .Move("Hips", t => new(0f, -0.02f, 0f));

    /// <summary>A small nod over the counter.</summary>
    public static readonly Clip Nod = Clip.Once("FineAnimation", 1f)
        .Turn("Head", (0f, 0f, 0f, 0f), (0.3f, 16f, 0f, 0f), (0.55f, 0f, 0f, 0f), (0.75f, 12f, 0f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>Shoulders up and arms out: nothing to be done.</summary>
    public static readonly Clip Shrug = Clip.Once("BadEmotionAnimation", 1.3f)
        .Turn("Arm.L", (0f, 0f, 0f, 0f), (0.3f, -20f, 0f, -35f), (0.7f, -20f, 0f, -35f), (1f, 0f, 0f, 0f))
        .Turn("Arm.R", (0f, 0f, 0f, 0f), (0.3f, -20f, 0f, 35f), (0.7f, -20f, 0f, 35f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.L", (0f, 0f, 0f, 0f), (0.3f, -60f, 0f, 0f), (0.7f, -60f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Forearm.R", (0f, 0f, 0f, 0f), (0.3f, -60f, 0f, 0f), (0.7f, -60f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn("Head", (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 10f), (0.7f, 0f, 0f, 10f), (1f, 0f, 0f, 0f));

    private const string Locomotion = "Locomotion";

    /// <summary>The graph of every staff body. Parameters that it has no state for (ironing, sitting) are left unused.</summary>
    public static readonly StateGraph Controller = new(new StateLayer()
        .State(Locomotion, PersonClips.IdleWalk)
        .State(Repairing)
        .State(Sweeping)
        .State(PersonClips.Greeting)
        .State(PersonClips.Happy)
        .State(Shrug)
        .State(Nod)
        .GoFromAny(Repairing.Name, 0.25f, When.Triggered("RepairTrigger"))
        .GoFromAny(Sweeping.Name, 0.25f, When.Triggered("ClearTrigger"))
        .GoFromAny(PersonClips.Greeting.Name, 0.2f, When.Triggered("FirstInQueue"))
        .GoFromAny(PersonClips.Happy.Name, 0.2f, When.Triggered("GoodEmotion"))
        .GoFromAny(Shrug.Name, 0.2f, When.Triggered("BadEmotion"))
        .GoFromAny(Nod.Name, 0.2f, When.Triggered("FineEmotion"))
        .Go(Repairing.Name, Locomotion, 0.3f, When.Off("IsRepair"))
        .Go(Sweeping.Name, Locomotion, 0.3f, When.Off("IsClear"))
        .Go(PersonClips.Greeting.Name, Locomotion, 0.3f, When.Ended)
        .Go(PersonClips.Happy.Name, Locomotion, 0.3f, When.Ended)
        .Go(Shrug.Name, Locomotion, 0.3f, When.Ended)
        .Go(Nod.Name, Locomotion, 0.3f, When.Ended));
}
