/*
 * Assembles a walking, animated person on a bare scene object. Build makes the body first, then
 * adds movement, clips, carried things, reactions, voice and finally the looks, handing each
 * component to the later ones that need it. The two particle effects are shared settings, while
 * the emitters that play them are made anew for each person.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Looks;

namespace Tarnwick.Content.Models.People;

/// <summary>A person who walks the path grid, dressed at random from the customers' looks when it first starts.</summary>
public static class People
{
    // Bright sparks that rise and scatter.
    private static readonly ParticleEffect Joy = new()
    {
        Burst = 14,
        Duration = 0.4f,
        Area = new(0.2f, 0.05f, 0.2f),
        Spread = 50f,
        Speed = (0.5f, 1.1f),
        Drag = 2.5f,
        Gravity = -0.3f,
        Size = (0.04f, 0.08f),
        Lifetime = (0.7f, 1.1f),
        ColorOverLife = new((0f, Palette.Butter), (0.5f, Palette.Coral), (1f, Palette.Coral.WithAlpha(0f))),
    };

    // A small dark cloud that gathers over the head.
    private static readonly ParticleEffect Fume = new()
    {
        Burst = 10,
        Duration = 0.5f,
        Area = new(0.25f, 0.06f, 0.2f),
        Spread = 30f,
        Speed = (0.1f, 0.3f),
        Drag = 3f,
        Size = (0.08f, 0.14f),
        Lifetime = (0.9f, 1.4f),
        ColorOverLife = new((0f, Palette.Asphalt), (1f, Palette.Steel.WithAlpha(0f))),
    };

    public static Template Template { get; } = new("Person", Build);

    /// <summary>Makes <paramref name="root"/> a person; a template of a kind of person adds what that kind does.</summary>
    public static void Build(SceneObject root)
    {
        // Has to come first, since CarriedThings looks up the hand and hips joints. The character
        // it returns is what SkinMixer dresses below.
        var character = PersonModel.AddTo(root);
        var follower = root.Add(new PathFollower { MaxSpeed = 1.3f, Radius = 0.32f, EndReachedDistance = 0.25f });
        var movement = root.Add(new NPCMovementHandler { PathFollower = follower });
        root.Add(new RandomizeAvoidancePriority { Controller = follower });
        // This one player goes both to CarriedThings, for its bone constraints, and to the
        // NPCAnimationPlayer. Its limbs are the arms that the basket's handle goals refer to.
        var clips = root.Add(new ClipPlayer([PersonClips.Idle, PersonClips.Walk, .. PersonClips.Actions]) { Limbs = CarriedThings.Arms });
        CarriedThings.AddTo(root, clips);
        var overHead = root.AddChild("Reactions", new Vector3(0f, 1.95f, 0f));
        // Only Happy and Frustrated have an emitter here; both hang from the point 1.95 above the
        // root and so move with the person.
        root.Add(new NPCAnimationPlayer
        {
            Clips = clips,
            Movementable = movement,
            IdleWalkTransition = PersonClips.IdleWalk,
            RectionEffects = new Dictionary<ClientReactionType, ParticleEmitter>
            {
                [ClientReactionType.Happy] = overHead.AddChild("Joy").Add(new ParticleEmitter(Joy)),
                [ClientReactionType.Frustrated] = overHead.AddChild("Fume").Add(new ParticleEmitter(Fume)),
            },
        });
        var voice = root.Add(new NPCSoundHandler());
        // Takes the voice as well as the character, because each look in PeopleLooks brings sounds
        // along with its clothes.
        root.Add(new SkinMixer { NpcOutfit = character, NPCSoundHandler = voice, StartingLooks = PeopleLooks.All });
    }
}
