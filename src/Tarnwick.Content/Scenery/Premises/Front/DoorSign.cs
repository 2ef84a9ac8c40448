using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The open and closed sign. It hangs beside the doors, far enough from the glass to turn on its hook.</summary>
internal static class DoorSign
{
    private const float Drop = 0.36f;

    private static readonly Vector3 Hook = new(1.62f, 2.12f, -0.42f);
    private static readonly Vector2 Size = new(0.7f, 0.34f);

    private static readonly Mesh Bracket = new MeshBuilder()
        .Box(new(1.145f, Hook.Y, -0.01f), new(0.08f, 0.2f, 0.02f), Ironwork, bevel: 0f)
        .Tube([new(1.145f, Hook.Y, 0f), Hook with { X = 1.145f }, Hook], 0.014f, Ironwork, bendRadius: 0.2f)
        .Sphere(Hook, 0.028f, Brass)
        .Build();

    private static readonly Mesh Board = new MeshBuilder()
        .Mirrored(side => side.Cylinder(Vector3.Zero, new(Size.X * 0.36f, Size.Y / 2f - Drop, 0f), 0.007f, Ironwork, sides: 4))
        .Push(new(0f, -Drop, 0f))
        .Extrude(Vector3.Zero, Modelling.RoundedRect(Size, 0.07f), 0.03f, Stone, bevel: 0.008f)
        .Add(Side("OPEN", 0.15f, Palette.Leaf.Darker(0.2f)))
        .Place(Side("CLOSED", 0.11f, Palette.Coral.Darker(0.15f)), Vector3.Zero, yaw: 180f)
        .Build();

    public static SceneObject Build(SceneObject building)
    {
        building.AddModel("Sign bracket", Bracket);
        var sign = building.AddModel("Door sign", Board, Hook);
        sign.MakeSolid(Board.Bounds.Grown(0.04f), Layers.Interactables);
        return sign;
    }

    private static Mesh Side(string word, float height, Color color) => new MeshBuilder()
        .Extrude(new(0f, 0f, -0.015f), Modelling.RoundedRect(Size - new Vector2(0.06f), 0.045f), 0.01f, color)
        .Write(word, new(0f, 0f, -0.025f), height, Color.White)
        .Build();
}
