using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Premises;
using Tarnwick.Content.Scenery.Premises.Front;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Game.Premises.Doors;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>Shuts the front doors, lets them swing for whoever comes, and rings the bell for whoever comes in.</summary>
internal static class DoorRules
{
    private static readonly Vector3 OpenLeaf = new(0.6f, 2f, 2.6f);

    public static void Attach(DoorParts doors)
    {
        doors.Doorway.Add(new DoorwayObject { LeftDoor = Hang(doors, doors.Left), RigthDoor = Hang(doors, doors.Right) });

        // Nothing can be put down where a leaf would swing through it.
        Vector3 reach = new(Openings.DoorWidth / 2f, 0f, Openings.DoorWidth / 2f);
        doors.Doorway.AddSolid("Swing", -reach, reach with { Y = Openings.DoorHeight }, Layers.Clearances).IsTrigger = true;

        // The bell hangs over the threshold: a thin slab across the opening, so a body passes it once each way.
        var bell = doors.Doorway.AddChild("Bell");
        bell.Add(new CheckerNPC());
        bell.MakeSolid(Bounds.Around(new(0f, 1.1f, 0f), new(Openings.DoorWidth, 2.2f, 0.3f)), Layers.Zones).IsTrigger = true;
    }

    private static DoorAnim Hang(DoorParts doors, DoorLeaf leaf)
    {
        var (hinge, inward) = leaf;
        hinge.LocalRotation = Quaternion.Identity;

        // Doors do not block paths, or nobody would walk up to a shut one. This keeps people from cutting through an open leaf.
        Pose("Open leaf", 0f).Add(new GraphUpdateDecorator { Size = OpenLeaf, Penalty = 20f });

        return hinge.Add(new DoorAnim
        {
            AncorModel = hinge,
            PointCloseDoor = Pose("Shut", 0f),
            PointOpenDoorInside = Pose("Open inward", inward),
            PointOpenDoorOutside = Pose("Open outward", -inward),

            // Clear of the way before a walker gets there, and with no rebound to knock them aside.
            DurationOpen = 0.7f,
            EaseOpen = Ease.OutCubic,
        });

        SceneObject Pose(string name, float yaw) => doors.Doorway.AddChild(name, hinge.LocalPosition, new(0f, yaw, 0f));
    }
}
