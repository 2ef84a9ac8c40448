using Tarnwick.Content.Models;
using Tarnwick.Content.Models.Lettering;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The name board. It is flat from end to end, so that the longest name still has something behind it.</summary>
public static class Fascia
{
    public const float Bottom = 3.35f;
    public const float Top = 4.5f;

    /// <summary>The dark board between the two stone posts, centred on the laundry's front, where the name stands.</summary>
    public const float BoardWidth = 8.36f;

    /// <summary>What the name and its logo may fill of the board: clear of the posts by a hand's width at either end.</summary>
    public const float NameRoom = BoardWidth - PostWidth - 0.3f;

    private const float Middle = (Bottom + Top) / 2f;
    private const float Depth = 0.24f;
    private const float PostWidth = 0.08f;
    private const float LetterHeight = 0.68f;

    private static readonly Material Neon = new() { Glow = 0.55f, DuskGlow = Palette.Butter.Lighter(0.35f) };

    private static readonly Mesh Board = new MeshBuilder()
        .ShadeCreases(0f)
        .Box(new(0f, Middle, -Depth / 2f), new(SitePlan.Laundry.Width, Top - Bottom, Depth), Joinery, bevel: 0f)
        .Box(new(0f, Top, -0.18f), new(SitePlan.Laundry.Width + 0.16f, 0.12f, 0.36f), Stone, bevel: 0.025f)
        .Box(new(0f, Bottom, -0.145f), new(SitePlan.Laundry.Width + 0.08f, 0.08f, 0.29f), Stone)
        .Push(new(0f, Middle, -Depth - 0.008f))
        .Patch(Vector3.Zero, new(BoardWidth, Top - Bottom), Ironwork)
        .Mirrored(side => side
            .Box(new(BoardWidth / 2f, 0f, 0f), new(PostWidth, Top - Bottom, 0.03f), Stone, bevel: 0f)
            .Bubble(new(9.2f, 0.08f, 0f), 0.2f, Palette.Mint)
            .Bubble(new(8.85f, -0.22f, 0f), 0.11f, Palette.Mint)
            .Bubble(new(4.85f, -0.1f, 0f), 0.17f, Palette.Mint)
            .Bubble(new(5.15f, 0.2f, 0f), 0.1f, Palette.Mint))
        .Write("WASH", new(-7f, 0f, 0f), 0.42f, Stone)
        .Write("DRY", new(7f, 0f, 0f), 0.42f, Stone)
        .Build();

    private static readonly Mesh Name = new MeshBuilder()
        .Push(new(-2.65f, 0f, 0f)).Add(Logos.Powder, materials: [new() { Glow = 0.55f }]).Pop()
        .Push(new(0.5f, 0f, 0f), scale: new(LetterHeight))
        .Add(Alphabet.Block.Line("LAUNDRY", spacing: 0.24f), Palette.Butter, [Neon])
        .Build();

    internal static (SceneObject NamePoint, SceneObject Name) Build(SceneObject building)
    {
        building.AddModel("Fascia", Board);
        var place = new Vector3(0f, Middle, -Depth - LetterHeight * Alphabet.BlockDepth / 2f);
        return (building.AddChild("Name point", place, new(0f, 180f, 0f)), building.AddModel("Name", Name, place));
    }
}
