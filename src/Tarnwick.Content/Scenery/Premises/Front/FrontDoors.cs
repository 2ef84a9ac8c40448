/*
 * Builds the double doors, their surround and the mat as static meshes, then hangs them in the
 * building. Build places the doorway and calls its local Hang once for each side, where a sign of
 * -1 or 1 mirrors positions and angles. The returned DoorParts gives the hinges to whatever turns
 * the doors.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>One half of the double doors.</summary>
/// <param name="Hinge">Carries the model and its collider. It is shut at a yaw of 0.</param>
/// <param name="InwardYaw">Where it stands open into the laundry; the opposite angle opens it onto the street.</param>
public sealed record DoorLeaf(SceneObject Hinge, float InwardYaw);

/// <summary>The double doors. The doorway's forward axis points into the laundry.</summary>
public sealed record DoorParts(SceneObject Doorway, DoorLeaf Left, DoorLeaf Right);

internal static class FrontDoors
{
    private const float Jamb = 0.06f;
    /// <summary>
    /// Each leaf covers half the opening less its jamb, so the two meet at the doorway's middle.
    /// </summary>
    private const float Width = Openings.DoorWidth / 2f - Jamb;
    /// <summary>
    /// With the hinge raised by 0.015, this leaves a gap of 0.015 above the leaf as well as below
    /// it.
    /// </summary>
    private const float Height = Openings.DoorHeight - 0.03f;
    private const float Thickness = 0.06f;
    private const float KickPanel = 0.42f;
    private const float Swing = 92f;

    private static readonly Color Paint = Palette.Coral;
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Paint, which
    /// Leaf uses, and above RightLeaf, which copies it.
    /// </summary>
    private static readonly Mesh LeftLeaf = Leaf();
    /// <summary>
    /// The leaf runs from its hinge toward +X. Turning the mesh, not the hinge, makes this one run
    /// toward -X while a yaw of 0 still means shut for both.
    /// </summary>
    private static readonly Mesh RightLeaf = new MeshBuilder().Place(LeftLeaf, Vector3.Zero, yaw: 180f).Build();

    /// <summary>
    /// The sill is centred on the floor, so its top is at 0.01 and the leaves, hung at 0.015, pass
    /// over it. The mat comes last because its Push lays everything after it flat.
    /// </summary>
    private static readonly Mesh Surround = new MeshBuilder()
        .Mirrored(side => side.Box(
            new(Width + Jamb / 2f + 0.005f, Openings.DoorHeight / 2f - 0.005f, 0f),
            new(Jamb + 0.01f, Openings.DoorHeight - 0.01f, Glazing.FrameDepth), Stone, bevel: 0.012f))
        .Box(Vector3.Zero, new(Openings.DoorWidth, 0.02f, Glazing.FrameDepth + 0.04f), Palette.Steel, bevel: 0.006f)
        .Push(new(0f, 0f, -0.62f), new(90f, 0f, 0f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(new(1.6f, 0.75f), 0.08f), 0.024f, Ironwork)
        .Write("WELCOME", new(0f, 0f, -0.015f), 0.2f, Stone)
        .Build();

    public static DoorParts Build(SceneObject building)
    {
        var doorway = building.AddChild("Doorway", SitePlan.Entrance with { Z = Glazing.Plane });
        doorway.AddModel("Surround", Surround);
        return new(doorway, Hang("Left leaf", LeftLeaf, -1f), Hang("Right leaf", RightLeaf, 1f));

        DoorLeaf Hang(string name, Mesh leaf, float side)
        {
            doorway.AddSolid("Jamb", new(side * Width, 0f, -Glazing.Plane), new(side * (Width + Jamb), Height, Glazing.Plane));
            // The leaf starts at its inward angle, -92 degrees on the left and 92 on the right, so
            // the doors stand open until something turns them.
            var hinge = doorway.AddModel(name, leaf, new(side * Width, 0.015f, 0f), side * Swing);
            // The collider's middle lies half a leaf from the hinge toward the doorway's centre,
            // hence the minus sign. It belongs to the hinge and so swings with the leaf.
            hinge.MakeSolid(Bounds.Around(new(-side * Width / 2f, Height / 2f, 0f), new(Width, Height, Thickness)), Layers.Doors);
            return new(hinge, side * Swing);
        }
    }

    // Alike on both faces, so that turning it round makes the other leaf.
    private static Mesh Leaf() => new MeshBuilder()
        .Push(new(Width / 2f, 0f, 0f))
        .Frame(new(0f, Height / 2f, 0f), new(Width - 0.006f, Height), 0.11f, Thickness, Paint, bevel: 0.01f)
        .Box(new(0f, KickPanel / 2f + 0.05f, 0f), new(Width - 0.1f, KickPanel, Thickness - 0.025f), Paint.Darker(0.1f), bevel: 0f)
        .Box(new(0f, KickPanel + 0.05f, 0f), new(Width - 0.1f, 0.09f, Thickness - 0.01f), Paint, bevel: 0.01f)
        .Pane(new(0f, (Height + KickPanel) / 2f, 0f), new(Width - 0.2f, Height - KickPanel - 0.15f))
        .Push(new(Width / 2f - 0.06f, 1.1f, 0f))
        .Around(2, side => side.Tube(
            [new(0f, -0.2f, 0f), new(0f, -0.2f, -0.09f), new(0f, 0.2f, -0.09f), new(0f, 0.2f, 0f)], 0.016f, Brass,
            bendRadius: 0.04f))
        .Build();
}
