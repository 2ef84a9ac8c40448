using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>
/// The open and closed sign. It hangs to the right of the doors as the street sees them, facing the street with its middle a
/// little below the eyes, far enough from the glass to turn on its hook.
/// </summary>
internal static class DoorSign
{
    private const float Drop = 0.36f;

    private static readonly Vector3 Hook = new(1.62f, 1.86f, -0.42f);
    private static readonly Vector2 Size = new(0.7f, 0.34f);

    /// <summary>The middle of the board's top edge, in the sign's own space: where a marker stands on it.</summary>
    public static Vector3 TopOfBoard { get; } = Vector3.Down * (Drop - Size.Y / 2f);

    private static readonly Mesh Bracket = new MeshBuilder()
        .Box(new(1.145f, Hook.Y, -0.01f), new(0.08f, 0.2f, 0.02f), Ironwork, bevel: 0f)
        .Tube([new(1.145f, Hook.Y, 0f), Hook with { X = 1.145f }, Hook], 0.014f, Ironwork, bendRadius: 0.2f)
        .Sphere(Hook, 0.028f, Brass)
        .Build();

    private static readonly Mesh Board = new MeshBuilder()
        .Mirrored(side => side.Cylinder(Vector3.Zero, new(Size.X * 0.36f, Size.Y / 2f - Drop, 0f), 0.007f, Ironwork, sides: 4))
        .Extrude(Vector3.Down * Drop, Modelling.RoundedRect(Size, 0.07f), 0.03f, Stone, bevel: 0.008f)
        .Build();

    private static readonly Mesh OpenFaces = Faces("OPEN", 0.15f, Palette.Leaf.Darker(0.2f));
    private static readonly Mesh ClosedFaces = Faces("CLOSED", 0.11f, Palette.Coral.Darker(0.15f));

    // A window is as solid as a wall, so the target reaches through it, and is wide enough for a slanting look from indoors.
    private static readonly Bounds Target =
        new(new(-0.55f, -0.62f, -0.12f), new(0.6f, -0.08f, Openings.WallThickness + 0.01f - Hook.Z));

    /// <summary>The sign stands still and says "open" until it is given an animator.</summary>
    public static SceneObject Build(SceneObject building)
    {
        building.AddModel("Sign bracket", Bracket);
        var sign = building.AddChild("Door sign", Hook);
        sign.MakeSolid(Target, Layers.Interactables);
        sign.AddModel(SignSwing.Board, Board).AddModel(SignSwing.OpenFaces, OpenFaces, Vector3.Down * Drop);
        return sign;
    }

    public static Animator Animate(SceneObject sign)
    {
        sign.Children[0].AddModel(SignSwing.ClosedFaces, ClosedFaces, Vector3.Down * Drop);
        return sign.Add(new Animator(SignSwing.Graph));
    }

    // The same word on both, or from indoors the sign would say the opposite of the truth.
    private static Mesh Faces(string word, float height, Color color) => new MeshBuilder()
        .Around(2, side => side
            .Extrude(new(0f, 0f, -0.015f), Modelling.RoundedRect(Size - new Vector2(0.06f), 0.045f), 0.01f, color)
            .Write(word, new(0f, 0f, -0.025f), height, Color.White))
        .Build();
}
