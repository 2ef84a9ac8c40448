using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;
using Tarnwick.Laundry.Npc.Looks;

namespace Tarnwick.Content.Models.People;

/// <summary>A person who walks the path grid, dressed at random from the customers' looks when it first starts.</summary>
public static class People
{
    public static Template Template { get; } = new("Person", root =>
    {
        var character = PersonModel.AddTo(root);
        var follower = root.Add(new PathFollower { MaxSpeed = 1.3f, Radius = 0.28f, EndReachedDistance = 0.25f });
        var movement = root.Add(new NPCMovementHandler { PathFollower = follower });
        root.Add(new RandomizeAvoidancePriority { Controller = follower });
        var clips = root.Add(new ClipPlayer([PersonClips.Idle, PersonClips.Walk, .. PersonClips.Actions]) { Limbs = CarriedThings.Arms });
        CarriedThings.AddTo(root, clips);
        root.Add(new NPCAnimationPlayer { Clips = clips, Movementable = movement, IdleWalkTransition = PersonClips.IdleWalk });
        var voice = root.Add(new NPCSoundHandler());
        root.Add(new SkinMixer { NpcOutfit = character, NPCSoundHandler = voice, StartingLooks = PeopleLooks.All });
    });
}
