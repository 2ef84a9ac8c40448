using Tarnwick.Content.Scenery;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Portraits;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Naming;

namespace Tarnwick.Content.Models.Lettering;

/// <summary>
/// The letters, logos and colours of the laundry's own sign. Each model faces its +Z, which is the street, and its box
/// collider, which touches nothing, only gives the width that the word is laid out by.
/// </summary>
public static class SignKit
{
    /// <summary>How tall a capital stands at the middle size; the largest is half as tall again and still fits the fascia.</summary>
    public const float LetterHeight = 0.56f;

    /// <summary>What the name field takes, which at the middle size still leaves the painted words at the ends clear.</summary>
    public const int NameLength = LaundryName.LongestName;

    private const float LogoHeight = 0.66f;
    // The spacing stands on both sides of a space as well, so the space itself is a sliver: a word's break is then about
    // twice the room between its letters, and never a hole in the name.
    private const float SpaceWidth = 0.04f;

    // The backs sit a little into the point, so that the largest letters still touch the board and the smallest stand off it.
    private const float Standoff = 0.05f;

    private static readonly Material Neon = new() { Glow = 0.55f, DuskGlow = Palette.Butter.Lighter(0.35f) };
    private static readonly Material LitLogo = new() { Glow = 0.45f, DuskGlow = Color.White.WithAlpha(0.35f) };

    private static readonly Template Blank = new("Space", root => root.Add(Measure(SpaceWidth)));

    public static Kit3DAlphabet Letters { get; } = new(
    [
        .. StrokeFont.Characters.Order().Select(character => new Char3D(Letter(character), character)),
        new Char3D(Blank, ' '),
    ]);

    public static LogoConfig Logos { get; } = new(
    [
        new(new Sprite(Icon.Ban) { Tint = Palette.Steel }, new Template("No logo", _ => { }), LogoEnum.NONE),
        Logo(LogoEnum.POWDER, Models.Logos.Powder),
        Logo(LogoEnum.BOTTLE, Models.Logos.Bottle),
        Logo(LogoEnum.BOWLING, Models.Logos.Bowling),
    ]);

    /// <summary>Bright enough to read on the navy board by day, in the order that the popup shows them.</summary>
    public static ColorPaletteConfig Colors { get; } = new(
    [
        Color.FromRgb(0xF9FF78),
        Palette.Butter,
        Color.FromRgb(0xFFA94D),
        Palette.Coral,
        Color.FromRgb(0xFF8FB8),
        Color.FromRgb(0xC9A7FF),
        Color.FromRgb(0x7CC8FF),
        Palette.Mint,
        Color.FromRgb(0x9BE07A),
        Color.White,
    ]);

    private static Template Letter(char character) => new(character.ToString(), root =>
    {
        var mesh = Alphabet.Block[character];
        var depth = Alphabet.BlockDepth * LetterHeight;
        var letter = root.AddModel("Letter", mesh, new(0f, 0f, depth / 2f - Standoff), yaw: 180f);
        letter.LocalScale = new(LetterHeight);
        letter.Require<MeshView>().Material = Neon;
        root.Add(Measure(mesh.Bounds.Size.X * LetterHeight));
    });

    private static LogoSet Logo(LogoEnum value, Mesh mesh)
    {
        var scale = LogoHeight / mesh.Bounds.Size.Y;
        Template model = new(value.ToString(), root =>
        {
            var logo = root.AddModel("Logo", mesh, new(0f, 0f, mesh.Bounds.Size.Z * scale / 2f - Standoff), yaw: 180f);
            logo.LocalScale = new(scale);
            logo.Require<MeshView>().Material = LitLogo;
            root.Add(Measure(mesh.Bounds.Size.X * scale));
        });

        Template portrait = new(value.ToString(), root => root.AddModel("Logo", mesh));
        return new(new Sprite(() => ModelPortrait.Of(portrait, facing: Vector3.Back)), model, value);
    }

    // Nothing else is meant to meet the sign, so the collider stays switched off and only keeps the size.
    private static BoxCollider Measure(float width) =>
        new() { Size = new(width, LetterHeight, Alphabet.BlockDepth * LetterHeight), Enabled = false };
}
