/*
 * Defines the clothes, hair and accessories a person can wear, each a template of meshes paired
 * with the joint that carries them and a colour channel. Piece flattens groups of parts into one
 * template; Part, Sleeves, Legwear and Shoes make the groups, and the remaining methods shape
 * single meshes. Positions are local to the joints of PersonModel, so a change to the body there
 * must be matched here. The templates are built once and shared.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Npc.Looks;
using static Tarnwick.Content.Models.People.PersonModel;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.People;

/// <summary>
/// The outfit pieces of the people, named Kit_Category_Piece. Cloth is built white and tinted by the outfit's colours:
/// channel 0 the main cloth, 1 the second, 2 the trim.
/// </summary>
public static class Wardrobe
{
    /// <summary>
    /// Plain and Sole must stay above the pieces: static fields fill in textual order, and the
    /// pieces' initialisers already read them through Piece and Shoes.
    /// </summary>
    private static readonly ColorPreset Plain = new(Cream, Teal, Navy);
    private static readonly Color Sole = Color.FromRgb(0xEDE8E0);

    /// <summary>
    /// The sleeve covers 0.12 of the upper arm's 0.27 m, and its radius of 0.058 clears the arm's
    /// 0.047. Cloth thinner than the limb would let skin show through.
    /// </summary>
    public static readonly OutfitTemplate Tee = Piece("Kit_Top_Tee", OutfitType.Top,
        Part("Torso", Torso(0.36f)), Part("Torso", Collar(), 2), Sleeves("Arm", 0.12f, 0.058f));

    /// <summary>
    /// Long sleeves are two tubes, one on each arm joint, so they bend at the elbow. The lower one
    /// stops 2 cm short of the wrist.
    /// </summary>
    public static readonly OutfitTemplate Hoodie = Piece("Kit_Top_Hoodie", OutfitType.Top,
        Part("Torso", Torso(0.4f)), Part("Torso", Pocket(), 1), Part("Torso", Hood(), 1),
        Sleeves("Arm", UpperArm, 0.062f), Sleeves("Forearm", Forearm - 0.02f, 0.052f));

    public static readonly OutfitTemplate Shirt = Piece("Kit_Top_Shirt", OutfitType.Top,
        Part("Torso", Torso(0.37f)), Part("Torso", Buttons(), 2), Part("Torso", Collar(), 1),
        Sleeves("Arm", UpperArm, 0.057f), Sleeves("Forearm", Forearm - 0.03f, 0.047f));

    public static readonly OutfitTemplate Jumper = Piece("Kit_Top_Jumper", OutfitType.Top,
        Part("Torso", Torso(0.39f)), Part("Torso", Band(0.3f), 1), Part("Torso", Band(0.02f), 2),
        Sleeves("Arm", UpperArm, 0.06f), Sleeves("Forearm", Forearm - 0.02f, 0.05f));

    /// <summary>
    /// Separate tubes on leg and shin let the knee bend. The lower one ends 4 cm above the ankle
    /// joint, where a boot's shaft reaches up over it.
    /// </summary>
    public static readonly OutfitTemplate Jeans = Piece("Kit_Bottom_Trousers", OutfitType.Bottom,
        Part("Hips", Seat()), Part("Hips", Belt(), 2), Legwear("Leg", ThighLength, 0.078f), Legwear("Shin", ShinLength - 0.04f, 0.064f));

    public static readonly OutfitTemplate Shorts = Piece("Kit_Bottom_Shorts", OutfitType.Bottom,
        Part("Hips", Seat()), Part("Hips", Belt(), 2), Legwear("Leg", 0.24f, 0.082f));

    /// <summary>
    /// The cone hangs on the hips alone, so it doesn't follow the legs as trousers do.
    /// </summary>
    public static readonly OutfitTemplate Skirt = Piece("Kit_Bottom_Skirt", OutfitType.Bottom,
        Part("Hips", Seat()), Part("Hips", SkirtMesh()), Part("Hips", Belt(), 2));

    public static readonly OutfitTemplate Trainers = Piece("Kit_Feet_Trainers", OutfitType.Feet, Shoes(0.05f, false));
    public static readonly OutfitTemplate Boots = Piece("Kit_Feet_Boots", OutfitType.Feet, Shoes(0.12f, true));

    public static readonly OutfitTemplate ShortHair = Piece("Kit_HairBack_Short", OutfitType.HairBack, Part("Head", Cap(0f)));
    public static readonly OutfitTemplate LongHair = Piece("Kit_HairBack_Long", OutfitType.HairBack,
        Part("Head", Cap(0f)), Part("Head", new MeshBuilder().Box(new(0f, 0.02f, -0.06f), new(0.25f, 0.3f, 0.12f), Color.White, 0.05f).Build()));

    public static readonly OutfitTemplate Bun = Piece("Kit_HairBack_Bun", OutfitType.HairBack,
        Part("Head", Cap(0f)), Part("Head", new MeshBuilder().Sphere(new(0f, 0.27f, -0.08f), 0.06f, Color.White, 12).Build()));

    /// <summary>
    /// Shrinking the cap by 1.5 cm leaves its top at 0.275, only 5 mm above the skull's 0.27, so it
    /// reads as very short hair. A much smaller value would sink it into the head.
    /// </summary>
    public static readonly OutfitTemplate Cropped = Piece("Kit_HairBack_Cropped", OutfitType.HairBack, Part("Head", Cap(-0.015f)));

    public static readonly OutfitTemplate Fringe = Piece("Kit_HairFront_Fringe", OutfitType.HairFront,
        Part("Head", new MeshBuilder().Ellipsoid(new(0.01f, 0.225f, 0.075f), new(0.1f, 0.045f, 0.06f), Color.White, 12, new(10f, 0f, 8f)).Build()));

    public static readonly OutfitTemplate Quiff = Piece("Kit_HairFront_Quiff", OutfitType.HairFront,
        Part("Head", new MeshBuilder().Ellipsoid(new(0f, 0.265f, 0.06f), new(0.085f, 0.05f, 0.07f), Color.White, 12, new(-15f, 0f, 0f)).Build()));

    /// <summary>
    /// A template without parts, so that having no fringe is a choice of its type like any other;
    /// the other pieces ending in None work the same way.
    /// </summary>
    public static readonly OutfitTemplate NoFringe = Piece("Kit_HairFront_None", OutfitType.HairFront);

    public static readonly OutfitTemplate BaseballCap = Piece("Kit_Hat_Cap", OutfitType.Hat, Part("Head", new MeshBuilder()
        .Ellipsoid(new(0f, 0.2f, 0f), new(0.132f, 0.1f, 0.138f), Color.White, 14)
        .Box(new(0f, 0.205f, 0.15f), new(0.2f, 0.014f, 0.11f), Color.White, 0.006f).Build()));

    public static readonly OutfitTemplate Beanie = Piece("Kit_Hat_Beanie", OutfitType.Hat,
        Part("Head", new MeshBuilder().Ellipsoid(new(0f, 0.21f, -0.005f), new(0.134f, 0.115f, 0.138f), Color.White, 14).Build()),
        Part("Head", new MeshBuilder().Sphere(new(0f, 0.33f, -0.01f), 0.03f, Color.White, 10).Build(), 1),
        Part("Head", new MeshBuilder().Cylinder(new(0f, 0.16f, -0.005f), new(0f, 0.2f, -0.005f), 0.137f, Color.White).Build(), 2));

    public static readonly OutfitTemplate NoHat = Piece("Kit_Hat_None", OutfitType.Hat);

    /// <summary>
    /// The rims share the eyes' x of 0.042 and y of 0.145 on the Face joint, and their z of 0.03
    /// lies just in front of the eye whites, which end at 0.026. Move the eyes and these must
    /// follow.
    /// </summary>
    public static readonly OutfitTemplate Glasses = Piece("Kit_Face_Glasses", OutfitType.Face, Part("Face", new MeshBuilder()
        .Torus(new(-0.042f, 0.145f, 0.03f), Vector3.Forward, 0.024f, 0.005f, Color.White)
        .Torus(new(0.042f, 0.145f, 0.03f), Vector3.Forward, 0.024f, 0.005f, Color.White)
        .Box(new(0f, 0.15f, 0.03f), new(0.04f, 0.006f, 0.006f), Color.White, 0.002f).Build(), 2));

    public static readonly OutfitTemplate NoGlasses = Piece("Kit_Face_None", OutfitType.Face);

    /// <summary>
    /// Channel -1 goes with meshes painted in their own colour, here Butter, instead of white cloth
    /// for tinting. The spheres sit just under the ears, which end at y = 0.095.
    /// </summary>
    public static readonly OutfitTemplate Earrings = Piece("Kit_Head_Earrings", OutfitType.Head, Part("Head", new MeshBuilder()
        .Sphere(new(-0.12f, 0.085f, 0.01f), 0.012f, Butter, 8).Sphere(new(0.12f, 0.085f, 0.01f), 0.012f, Butter, 8).Build(), -1));

    public static readonly OutfitTemplate NoEarrings = Piece("Kit_Head_None", OutfitType.Head);

    public static readonly OutfitTemplate Beard = Piece("Kit_Beard_Full", OutfitType.LowerFace, Part("Head", new MeshBuilder()
        .Ellipsoid(new(0f, 0.05f, 0.07f), new(0.1f, 0.065f, 0.075f), Color.White, 12).Build()));

    public static readonly OutfitTemplate Moustache = Piece("Kit_Beard_Moustache", OutfitType.LowerFace, Part("Face", new MeshBuilder()
        .Ellipsoid(new(0f, 0.073f, 0.04f), new(0.04f, 0.012f, 0.014f), Color.White, 10).Build()));

    public static readonly OutfitTemplate Shaven = Piece("Kit_Beard_None", OutfitType.LowerFace);

    /// <summary>
    /// Each argument is itself a group of parts, so single meshes and left and right pairs can be
    /// mixed freely; with no groups the list is empty.
    /// </summary>
    private static OutfitTemplate Piece(string name, OutfitType type, params IEnumerable<IEnumerable<OutfitPart>> parts) =>
        new(name, type, Plain, [.. parts.SelectMany(each => each)]);

    /// <summary>
    /// Returns an array of one so that it can stand beside Sleeves and Legwear in a call to Piece.
    /// </summary>
    private static OutfitPart[] Part(string joint, Mesh mesh, int channel = 0) => [new(joint, mesh, channel)];

    private static OutfitPart[] Sleeves(string joint, float length, float radius)
    {
        // The tube is round about its joint's own axis, so one mesh serves both sides without
        // mirroring.
        var mesh = new MeshBuilder().Capsule(new(0f, -0.01f, 0f), new(0f, -length, 0f), radius, Color.White, radius * 0.92f).Build();
        return [new($"{joint}.L", mesh), new($"{joint}.R", mesh)];
    }

    private static OutfitPart[] Legwear(string joint, float length, float radius)
    {
        var mesh = new MeshBuilder().Capsule(new(0f, -0.02f, 0f), new(0f, -length, 0f), radius, Color.White, radius * 0.88f).Build();
        return [new($"{joint}.L", mesh), new($"{joint}.R", mesh)];
    }

    /// <summary>
    /// The height raises only the top: the box's underside works out at -0.035 for any height.
    /// Trainers (0.05) reach 0.045 above the ankle joint and boots (0.12) reach 0.115.
    /// </summary>
    private static OutfitPart[] Shoes(float height, bool isBoot)
    {
        var shoe = new MeshBuilder()
            .Box(new(0f, -0.02f + height / 2f, 0.035f), new(0.1f, height + 0.03f, 0.24f), Color.White, 0.04f)
            .Build();
        // The sole's underside is at -0.063, and with the ankle 0.07 above the origin it stands 7
        // mm up, just clear of the ground shadow at 5 mm.
        var sole = new MeshBuilder().Box(new(0f, -0.052f, 0.035f), new(0.106f, 0.022f, 0.25f), Sole, 0.01f).Build();
        OutfitPart[] parts = [new("Foot.L", shoe), new("Foot.R", shoe), new("Foot.L", sole, -1), new("Foot.R", sole, -1)];
        if (!isBoot)
            return parts;

        // The cuff rings the top of the shaft, and its radius of 0.06 stands out past the boot's
        // half width of 0.05. Its fixed heights suit only the boot height used above.
        var cuff = new MeshBuilder().Cylinder(new(0f, 0.08f, 0f), new(0f, 0.11f, 0f), 0.06f, Color.White).Build();
        return [.. parts, new("Foot.L", cuff, 2), new("Foot.R", cuff, 2)];
    }

    /// <summary>
    /// The box spans 0 to 0.5 from the spine joint, so its top meets NeckHeight. The ellipsoid adds
    /// shoulders 2 cm wider on each side: a width of 0.36 reaches 0.2, exactly where the arms hang.
    /// </summary>
    private static Mesh Torso(float width) => new MeshBuilder().ShadeTowardFloor(0.3f, 0.12f)
        .Box(new(0f, 0.25f, 0f), new(width, 0.5f, 0.22f), Color.White, 0.09f)
        .Ellipsoid(new(0f, 0.46f, 0f), new(width / 2f + 0.02f, 0.07f, 0.11f), Color.White, 14)
        .Build();

    private static Mesh Collar() => new MeshBuilder().Torus(new(0f, 0.5f, 0f), Vector3.Up, 0.055f, 0.014f, Color.White).Build();

    private static Mesh Hood() => new MeshBuilder()
        .Torus(new(0f, 0.5f, -0.03f), new(0f, 1f, -0.3f), 0.085f, 0.03f, Color.White).Build();

    private static Mesh Pocket() => new MeshBuilder().Box(new(0f, 0.1f, 0.11f), new(0.22f, 0.1f, 0.012f), Color.White, 0.005f).Build();

    /// <summary>
    /// The torso's front face is at z = 0.11 and the buttons are centred at 0.111, so about half of
    /// each shows. A deeper torso would swallow them.
    /// </summary>
    private static Mesh Buttons() => new MeshBuilder()
        .Row(4, new(0f, -0.1f, 0f), part => part.Sphere(new(0f, 0.42f, 0.111f), 0.009f, Color.White, 6)).Build();

    /// <summary>
    /// The height is that of a point 4 cm below the band's middle: 0.3 puts the band at 0.31 to
    /// 0.37. Being 0.232 deep against the torso's 0.22, it stands out 6 mm front and back.
    /// </summary>
    private static Mesh Band(float height) => new MeshBuilder()
        .Box(new(0f, height + 0.04f, 0f), new(0.33f, 0.06f, 0.232f), Color.White, 0.02f).Build();

    private static Mesh Seat() => new MeshBuilder().Box(new(0f, -0.02f, 0f), new(0.32f, 0.16f, 0.2f), Color.White, 0.07f).Build();

    private static Mesh Belt() => new MeshBuilder().Box(new(0f, 0.045f, 0f), new(0.33f, 0.035f, 0.21f), Color.White, 0.012f).Build();

    private static Mesh SkirtMesh() => new MeshBuilder()
        .Cone(new(0f, 0.05f, 0f), new(0f, -0.4f, 0f), 0.17f, 0.27f, Color.White)
        .Build();

    /// <summary>
    /// Set back by 1.8 cm, the cap ends at z = 0.117, short of the skull's 0.125, which leaves the
    /// face free while the crown and back are covered. Growth applies to all three radii.
    /// </summary>
    private static Mesh Cap(float grow) => new MeshBuilder()
        .Ellipsoid(new(0f, 0.165f, -0.018f), new(0.131f + grow, 0.125f + grow, 0.135f + grow), Color.White, 16).Build();
}
