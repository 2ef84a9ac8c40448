/*
 * Sets a casing and a boarded cover in an arch, both from meshes baked once and centred on the
 * floor of the opening. The casing hangs under the room and the boards under a separate parent, so
 * the cover can be handled apart from the frame. Build returns the collider of the boards, the
 * only solid made here.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

/// <summary>The opening between two rooms, and the planks that close it.</summary>
internal static class Archway
{
    private const float Width = Openings.ArchWidth;
    private const float Height = Openings.ArchHeight;
    /// <summary>
    /// Two rooms' walls stand back to back in an arch, hence twice the thickness.
    /// </summary>
    private const float Depth = 2f * Openings.WallThickness;
    private const int Planks = 10;

    private static readonly Mesh Casing = new MeshBuilder()
        .Mirrored(side => side.Box(new(Width / 2f + 0.05f, Height / 2f, 0f), new(0.13f, Height, Depth + 0.08f), Teal))
        .Box(new(0f, Height + 0.06f, 0f), new(Width + 0.3f, 0.16f, Depth + 0.11f), Teal)
        .Box(Vector3.Zero, new(Width, 0.012f, Depth + 0.04f), Steel, bevel: 0f)
        .Build();

    private static readonly Mesh Boarding = BoardingMesh();

    /// <summary>Frames the opening, and boards it up on the side toward the starting room.</summary>
    public static BoxCollider Build(SceneObject room, SceneObject covers, Bounds arch)
    {
        // An arch that is wide along X needs no turn. The others turn by 90 degrees with the sign
        // of their X, so the boards, which lie toward negative Z, face the middle from either
        // side.
        var (foot, yaw) = (arch.Center.Flat, arch.Size.X > arch.Size.Z ? 0f : MathF.CopySign(90f, arch.Center.X));
        room.AddModel("Archway", Casing, foot, yaw, castsShadows: false);
        // The solid box fills the full depth of the opening, not just the thin boards.
        return covers.AddModel("Boards", Boarding, foot, yaw, castsShadows: false)
            .MakeSolid(Bounds.Around(new(0f, Height / 2f, 0f), new(Width, Height, Depth)));
    }

    private static Mesh BoardingMesh()
    {
        // Each plank has 0.3 of the width but is cut 0.014 narrower, and the dark patch behind
        // shows through the gaps.
        const float Plank = Width / Planks;
        var boards = new MeshBuilder()
            .ShadeCreases(0f).ShadeTowardFloor(Height, amount: 0.14f)
            .Patch(new(0f, Height / 2f, -0.05f), new(Width, Height), Brick.Darker(0.6f));
        for (var i = 0; i < Planks; i++)
        {
            // The remainder runs 0, 2, 4, 1, 3 and repeats, so the shades go 0, 0.5, 1, 0.25, 0.75
            // and neighbours always differ clearly.
            var wood = Color.Lerp(Furniture.Pine.Lighter(0.15f), Furniture.Pine.Darker(0.08f), i * 7 % 5 / 4f);
            // Centres run from -1.35 to 1.35, which keeps the row in the middle of the arch.
            var middle = new Vector3((i + 0.5f) * Plank - Width / 2f, Height / 2f, -0.07f);
            boards.Box(middle, new(Plank - 0.014f, Height, 0.03f), wood, bevel: 0.008f);
        }

        Batten(boards, height: 0.5f, tilt: 3f);
        Batten(boards, height: 2.12f, tilt: -2.5f);
        return boards
            .Push(new(0f, 1.45f, -0.1f), new(0f, 0f, 3f))
            .Box(Vector3.Zero, new(1.15f, 0.56f, 0.025f), Butter, bevel: 0.008f)
            .Frame(new(0f, 0f, -0.014f), new(1.07f, 0.48f), 0.018f, 0.006f, Navy)
            .Write("ROOM", new(0f, 0.09f, -0.018f), 0.15f, Navy)
            .Write("FOR SALE", new(0f, -0.11f, -0.018f), 0.115f, Navy)
            .Build();
    }

    /// <summary>
    /// The batten's back rests on the planks' front at a Z of -0.085. Its four nails, 0.9 apart
    /// from -1.35, fall on the centres of every third plank.
    /// </summary>
    private static void Batten(MeshBuilder boards, float height, float tilt) => boards
        .Push(new(0f, height, -0.105f), new(0f, 0f, tilt))
        .Box(Vector3.Zero, new(Width - 0.1f, 0.2f, 0.04f), Furniture.Pine.Darker(0.2f), bevel: 0.01f)
        .Detail(batten => batten.Push(new(-1.35f, 0f, -0.022f))
            .Row(4, new(0.9f, 0f, 0f), nail => nail.Spot(Vector3.Zero, 0.016f, Asphalt))
            .Pop())
        .Pop();
}
