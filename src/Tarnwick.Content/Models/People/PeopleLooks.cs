/*
 * Defines the two looks that People hands to SkinMixer: ranges for the body, a kit of clothes with
 * defaults, and voice lines. The palettes come first and are shared by both looks, so a colour
 * added to one reaches women and men alike. The order of the fields matters: static fields are
 * initialised from top to bottom, so the palettes must stand above Women and Men, and those above
 * All, or they would be read as null.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Npc.Looks;
using static Tarnwick.Content.Models.People.Wardrobe;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.People;

/// <summary>What the laundry's customers look like: a kit for women and one for men, drawn from the same wardrobe.</summary>
public static class PeopleLooks
{
    public static readonly IReadOnlyList<Color> Skins =
    [
        Color.FromRgb(0xF6D5BE), Color.FromRgb(0xEDC3A2), Color.FromRgb(0xD9A47E), Color.FromRgb(0xBC8460),
        Color.FromRgb(0x9A6444), Color.FromRgb(0x744A31), Color.FromRgb(0xF2CBAA),
    ];

    public static readonly IReadOnlyList<Color> Irises =
        [Color.FromRgb(0x5B3A22), Color.FromRgb(0x3E6E8C), Color.FromRgb(0x5D7A3A), Color.FromRgb(0x2B1E14)];

    /// <summary>
    /// Each entry is a full preset of three colours, as for the clothes, but Hair fills all three
    /// with the same one.
    /// </summary>
    public static readonly IReadOnlyList<ColorPreset> HairColours =
    [
        Hair(0x2B211C), Hair(0x4A3124), Hair(0x7A4B2A), Hair(0xC89B5A), Hair(0xE2C68E), Hair(0xA3432A), Hair(0x9A9A9A),
        Hair(0x1C1A1E),
    ];

    /// <summary>Clothes in the soft colours of the street: a cloth, a second cloth and a trim.</summary>
    public static readonly IReadOnlyList<ColorPreset> Clothes =
    [
        new(Coral, Cream, Navy), new(Teal, Mint, Cream), new(Mint, Teal, Navy), new(Butter, Brick, Navy),
        new(Navy, Coral, Cream), new(Steel, Navy, Coral), new(Leaf, Cream, Asphalt), new(Brick, Butter, Cream),
        new(Color.FromRgb(0x8E7CC3), Cream, Navy), new(Color.FromRgb(0x4F6D9A), Cream, Butter),
        new(Color.FromRgb(0xE9A6B8), Navy, Cream), new(Asphalt, Mint, Coral), new(Cream, Teal, Brick),
    ];

    /// <summary>
    /// Read as shapes of ModularCharacter, Gender from 0 to 0.3 gives a torso width of 0.92 to
    /// 0.974, clear of the men's range. Jeans and LongHair are listed twice, which doubles their
    /// share of the list. LowerFace is 0 and the kit holds neither Beard nor Moustache, so Shaven
    /// is what remains.
    /// </summary>
    public static readonly SkinProperty Women = new(
        new GenderSettingNpc
        {
            Gender = new(0f, 0.3f),
            ChestSize = new(0.3f, 0.8f),
            BrowSize = new(0.1f, 0.5f),
            SkinPresets = Skins,
            EyesPresets = Irises,
            ColorsHead = HairColours,
        },
        new OutfitsKitNPC
        {
            OutfitsContent = [Tee, Shirt, Jumper, Hoodie, Jeans, Skirt, Shorts, Jeans, Trainers, Boots, LongHair, Bun,
                ShortHair, LongHair, Fringe, Quiff, BaseballCap, Beanie, Glasses, Earrings],
            HairFront = 0.6f,
            DefaultHairFront = NoFringe,
            Hat = 0.2f,
            DefaultHat = NoHat,
            FaceAccessory = 0.3f,
            DefaultFaceAccessory = NoGlasses,
            HeadAccessory = 0.5f,
            DefaultHeadAccessory = NoEarrings,
            LowerFace = 0f,
            DefaultLowerFace = Shaven,
            ColorOutfit = Clothes,
        },
        null,
        new([SoundEnum.NPC_WOMAN_SAYS_HELLO_0, SoundEnum.NPC_WOMAN_SAYS_HELLO_1, SoundEnum.NPC_WOMAN_SAYS_HELLO_2,
                SoundEnum.NPC_WOMAN_SAYS_HELLO_3],
            [SoundEnum.NPC_WOMAN_SATISFIED_0, SoundEnum.NPC_WOMAN_SATISFIED_1, SoundEnum.NPC_WOMAN_SATISFIED_2,
                SoundEnum.NPC_WOMAN_SATISFIED_3, SoundEnum.NPC_WOMAN_SATISFIED_4, SoundEnum.NPC_WOMAN_SATISFIED_5],
            [SoundEnum.NPC_WOMAN_UNHAPPY_0, SoundEnum.NPC_WOMAN_UNHAPPY_1, SoundEnum.NPC_WOMAN_UNHAPPY_2,
                SoundEnum.NPC_WOMAN_UNHAPPY_3]));

    /// <summary>
    /// Gender from 0.65 to 1 gives a torso width of 1.037 to 1.1, so the two looks never meet
    /// there, though their chest and brow ranges overlap. Jeans and ShortHair are the doubled
    /// entries here. There are no Earrings in the kit, and the head accessory settings are left
    /// unset. The sound lists differ in length from the women's, with three satisfied lines against
    /// six, so a count from one look doesn't fit the other.
    /// </summary>
    public static readonly SkinProperty Men = new(
        new GenderSettingNpc
        {
            Gender = new(0.65f, 1f),
            ChestSize = new(0.2f, 0.9f),
            BrowSize = new(0.4f, 1f),
            SkinPresets = Skins,
            EyesPresets = Irises,
            ColorsHead = HairColours,
        },
        new OutfitsKitNPC
        {
            OutfitsContent = [Tee, Shirt, Jumper, Hoodie, Jeans, Shorts, Jeans, Trainers, Boots, ShortHair, Cropped, ShortHair,
                Quiff, Fringe, BaseballCap, Beanie, Glasses, Beard, Moustache],
            HairFront = 0.5f,
            DefaultHairFront = NoFringe,
            Hat = 0.25f,
            DefaultHat = NoHat,
            FaceAccessory = 0.3f,
            DefaultFaceAccessory = NoGlasses,
            LowerFace = 0.4f,
            DefaultLowerFace = Shaven,
            ColorOutfit = Clothes,
        },
        null,
        new([SoundEnum.NPC_MAN_SAYS_HELLO_0, SoundEnum.NPC_MAN_SAYS_HELLO_1, SoundEnum.NPC_MAN_SAYS_HELLO_2,
                SoundEnum.NPC_MAN_SAYS_HELLO_3],
            [SoundEnum.NPC_MAN_SATISFIED_0, SoundEnum.NPC_MAN_SATISFIED_1, SoundEnum.NPC_MAN_SATISFIED_2],
            [SoundEnum.NPC_MAN_UNHAPPY_0, SoundEnum.NPC_MAN_UNHAPPY_1, SoundEnum.NPC_MAN_UNHAPPY_2]));

    /// <summary>
    /// Must stay below both looks, as it copies their references when it is initialised. A new look
    /// has to be added here to reach SkinMixer.
    /// </summary>
    public static readonly IReadOnlyList<SkinProperty> All = [Women, Men];

    /// <summary>
    /// Repeats one colour in all three places of the preset, so a hair piece comes out in a single
    /// colour whichever of them its parts use.
    /// </summary>
    private static ColorPreset Hair(uint rgb) => new(Color.FromRgb(rgb), Color.FromRgb(rgb), Color.FromRgb(rgb));
}
