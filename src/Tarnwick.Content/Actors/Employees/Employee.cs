/*
 * Defines the single body template that all three jobs share, with three particle effects for its
 * moods. The builder adds the person first, then movement, animation, tools, voice and outfit
 * handling, passing each component to those that need it, and ends with the NPC that ties them
 * together. Nothing here depends on a job: StaffJobs supplies the tree and the uniforms.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;

namespace Tarnwick.Content.Actors.Employees;

/// <summary>The body of a member of staff, which the employee pool copies; its job's uniform is put on when it is spawned.</summary>
public static class Employee
{
    /// <summary>
    /// Turns from Butter to Mint over the first half of a particle's life, then holds Mint while
    /// its alpha falls to zero, so particles fade out instead of popping.
    /// </summary>
    private static readonly ParticleEffect Joy = new()
    {
        Burst = 12,
        Duration = 0.4f,
        Area = new(0.2f, 0.05f, 0.2f),
        Spread = 45f,
        Speed = (0.5f, 1f),
        Drag = 2.5f,
        Gravity = -0.3f,
        Size = (0.04f, 0.07f),
        Lifetime = (0.7f, 1.1f),
        ColorOverLife = new((0f, Palette.Butter), (0.5f, Palette.Mint), (1f, Palette.Mint.WithAlpha(0f))),
    };

    /// <summary>
    /// Shifts from Asphalt to Steel and fades over the whole life; with 0.5 of emission and lives
    /// up to 1.3, it is gone by 1.8.
    /// </summary>
    private static readonly ParticleEffect Fume = new()
    {
        Burst = 8,
        Duration = 0.5f,
        Area = new(0.25f, 0.06f, 0.2f),
        Spread = 30f,
        Speed = (0.1f, 0.3f),
        Drag = 3f,
        Size = (0.08f, 0.13f),
        Lifetime = (0.9f, 1.3f),
        ColorOverLife = new((0f, Palette.Asphalt), (1f, Palette.Steel.WithAlpha(0f))),
    };

    // A few soap bubbles: all is well.
    private static readonly ParticleEffect Bubbles = new()
    {
        Burst = 6,
        Duration = 0.6f,
        Area = new(0.2f, 0.05f, 0.2f),
        Spread = 25f,
        Speed = (0.15f, 0.35f),
        Drag = 1.5f,
        Gravity = -0.1f,
        Size = (0.05f, 0.09f),
        Lifetime = (1f, 1.5f),
        ColorOverLife = new((0f, Palette.Cream.WithAlpha(0.8f)), (1f, Palette.Mint.WithAlpha(0f))),
    };

    /// <summary>
    /// Stays below the effects, which static initialisation must have set before the builder can
    /// read them.
    /// </summary>
    public static Template<NPC> Template { get; } = new("Employee", root =>
    {
        // Comes before the tools, because StaffTools.AddTo looks up the Hand.R joint under the
        // root and cannot go on without it.
        var character = PersonModel.AddTo(root);
        // The speed is tied to the time limits in StaffTrees: at 1.4 a second, the 30 seconds
        // allowed for a walk to work cover at most 42 units of path.
        var follower = root.Add(new PathFollower { MaxSpeed = 1.4f, Radius = 0.3f, EndReachedDistance = 0.25f });
        var movement = root.Add(new NPCMovementHandler { PathFollower = follower });
        var animator = root.Add(new Animator(StaffMotions.Controller) { Limbs = CarriedThings.Arms });
        var npcAnimator = root.Add(new NPCAnimator(animator));
        var equipment = StaffTools.AddTo(root, animator);
        var voice = root.Add(new NPCSoundHandler { NPCAnimator = npcAnimator });
        var skin = root.Add(new SkinMixer { NpcOutfit = character, NPCSoundHandler = voice });
        var tree = root.Add(new QuenbarTreeComponent());
        // Hangs from the root rather than the head joint, so nods and bends do not swing the
        // effects about.
        var overHead = root.AddChild("Reactions", new Vector3(0f, 1.95f, 0f));
        return root.Add(new NPC
        {
            SkinMixer = skin,
            MovementHandler = movement,
            Animator = npcAnimator,
            NpcEquipment = equipment,
            TreeComponent = tree,
            HappyEmotion = overHead.AddChild("Joy").Add(new ParticleEmitter(Joy)),
            AngryEmotion = overHead.AddChild("Fume").Add(new ParticleEmitter(Fume)),
            FineEmotion = overHead.AddChild("Bubbles").Add(new ParticleEmitter(Bubbles)),
        });
    });
}
