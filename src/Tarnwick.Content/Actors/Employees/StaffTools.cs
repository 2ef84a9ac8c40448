using Tarnwick.Content.Models.Tools;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Npc.Body;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Actors.Employees;

/// <summary>What the staff carry at work: the repairer a spanner, the cleaner a broom held in both hands.</summary>
public static class StaffTools
{
    /// <summary>The names by which the staff's trees take each thing in hand.</summary>
    public const string Wrench = "WrenchEquipment";
    public const string Broom = "BroomEquipment";

    // The handle runs up through the right hand and down to a head on the floor a little ahead of the feet.
    private static readonly Mesh BroomMesh = new MeshBuilder()
        .Cylinder(new(0f, 0.55f, -0.06f), new(0f, -0.8f, 0.22f), 0.016f, Brick.Lighter(0.2f))
        .Sphere(new(0f, 0.56f, -0.062f), 0.02f, Teal, 8)
        .Box(new(0f, -0.8f, 0.225f), new(0.3f, 0.045f, 0.06f), Teal, 0.012f)
        .Box(new(0f, -0.845f, 0.225f), new(0.29f, 0.05f, 0.05f), Butter, 0.008f)
        .ShadeCreases(0.15f)
        .Build();

    /// <summary>Adds both, put away, and the equipment that switches them.</summary>
    public static NPCEquipment AddTo(SceneObject root, ClipDriver animator)
    {
        var hand = root.Find("Hand.R")!;
        var wrench = hand.AddModel("Wrench", WrenchModel.Spanner, new(0f, -0.07f, 0.02f));
        var wrenchThing = wrench.Add(new NPCEquipmentObject());

        var broom = hand.AddModel("Broom", BroomMesh, new(0f, -0.06f, 0.01f));
        var broomThing = broom.Add(new NPCEquipmentObject());
        var grip = broom.AddChild("Grip.L", new Vector3(0f, 0.32f, -0.01f));

        var constraints = root.Add(new BoneConstraints(animator));
        var equipment = root.Add(new NPCEquipment
        {
            BoneConstraints = constraints,
            Contexts =
            [
                new(wrenchThing, Wrench, []),
                new(broomThing, Broom, [new(0, LimbGoal.LeftHand, grip)]),
            ],
        });
        foreach (var thing in (SceneObject[])[wrench, broom])
            thing.SetActive(false);
        return equipment;
    }
}
