/*
 * Makes the staff's clothes from white meshes and combines them with hair and beards into one kit
 * per job and sex. Each outfit part names a joint and a colour channel, and the channel picks from
 * the outfit's three-colour preset, so one shape can be dyed differently. Polo, Pair and Tube
 * build the parts, and Kit assembles finished outfits on top of a set of people's looks. StaffJobs
 * hands the kits to the jobs. The static fields depend on one another in order: presets, then
 * outfits, then kits.
 */
using Tarnwick.Content.Models.People;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Npc.Looks;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Actors.Employees;

/// <summary>
/// The staff's work clothes, in the laundry's own colours, so that staff stand out from customers at a glance: the cashier
/// in a teal polo and a cream apron, the cleaner in a mint polo with a bandana and rubber gloves, the repairer in navy
/// dungarees and a teal cap. Every kit dresses every slot, since one pool of bodies serves all three jobs.
/// </summary>
public static class Uniforms
{
    /// <summary>
    /// Presets come first because the outfits below read them as they are initialised. The three
    /// colours answer to channels 0, 1 and 2: on a polo, Teal cloth, Cream trim and a Butter badge.
    /// </summary>
    private static readonly ColorPreset TealPolo = new(Teal, Cream, Butter);
    private static readonly ColorPreset MintPolo = new(Mint, Teal, Butter);
    private static readonly ColorPreset WorkTrousers = new(Navy, Navy.Darker(0.2f), Steel);
    private static readonly ColorPreset WorkShoes = new(Asphalt, Navy, Cream);

    /// <summary>
    /// The three polos have the same shape and differ only in name and preset, so a change in Polo
    /// alters all of them.
    /// </summary>
    public static readonly OutfitTemplate CashierPolo = Polo("Staff_Top_CashierPolo", TealPolo);
    public static readonly OutfitTemplate CleanerPolo = Polo("Staff_Top_CleanerPolo", MintPolo);
    public static readonly OutfitTemplate RepairerPolo = Polo("Staff_Top_RepairerPolo", new(Butter, Teal, Navy));

    /// <summary>
    /// The belt on channel 1 is 0.33 by 0.21 against the hips' 0.32 by 0.2, so it stands 0.005
    /// proud on each side and is not buried in the cloth. The shin tube's axis stops 0.04 short of
    /// the full shin, towards the shoe.
    /// </summary>
    public static readonly OutfitTemplate Trousers = new("Staff_Bottom_Trousers", OutfitType.Bottom, WorkTrousers,
    [
        new("Hips", new MeshBuilder().Box(new(0f, -0.02f, 0f), new(0.32f, 0.16f, 0.2f), Color.White, 0.07f).Build()),
        new("Hips", new MeshBuilder().Box(new(0f, 0.045f, 0f), new(0.33f, 0.035f, 0.21f), Color.White, 0.012f).Build(), 1),
        .. Pair("Leg", Tube(PersonModel.ThighLength, 0.079f)),
        .. Pair("Shin", Tube(PersonModel.ShinLength - 0.04f, 0.065f)),
    ]);

    /// <summary>
    /// The sole on channel 1 is slightly wider and longer than the upper, so its rim shows. Its
    /// underside lies 0.062 below the foot joint (0.05 plus half of 0.024), which matters for how
    /// the shoe meets the floor.
    /// </summary>
    public static readonly OutfitTemplate Shoes = new("Staff_Feet_Shoes", OutfitType.Feet, WorkShoes,
    [
        .. Pair("Foot", new MeshBuilder().Box(new(0f, 0.005f, 0.035f), new(0.105f, 0.08f, 0.245f), Color.White, 0.035f).Build()),
        .. Pair("Foot", new MeshBuilder().Box(new(0f, -0.05f, 0.035f), new(0.11f, 0.024f, 0.255f), Color.White, 0.01f).Build(), 1),
    ]);

    /// <summary>A bib and skirt of cream cloth with a teal pocket and ties, the skirt in two halves that move with the legs.</summary>
    public static readonly OutfitTemplate Apron = new("Staff_Overall_Apron", OutfitType.Overall, new(Cream, Teal, Navy),
    [
        new("Torso", new MeshBuilder()
            .Box(new(0f, 0.3f, 0.118f), new(0.22f, 0.3f, 0.014f), Color.White, 0.005f)
            .Box(new(0f, 0.06f, 0.118f), new(0.33f, 0.14f, 0.014f), Color.White, 0.005f).Build()),
        new("Torso", new MeshBuilder()
            .Box(new(0f, 0.2f, 0.128f), new(0.12f, 0.08f, 0.008f), Color.White, 0.003f)
            .Torus(new(0f, 0.47f, 0f), new(0f, 1f, 0.6f), 0.085f, 0.008f, Color.White)
            .Box(new(0f, 0.01f, 0f), new(0.35f, 0.025f, 0.235f), Color.White, 0.008f).Build(), 1),
        .. Pair("Leg", new MeshBuilder().Box(new(0f, -0.17f, 0.088f), new(0.17f, 0.32f, 0.012f), Color.White, 0.004f).Build()),
    ]);

    /// <summary>Navy dungarees over the shirt: bib, braces with brass buttons, and a tool pocket.</summary>
    public static readonly OutfitTemplate Dungarees = new("Staff_Overall_Dungarees", OutfitType.Overall, new(Navy, Steel, Butter),
    [
        new("Torso", new MeshBuilder()
            .Box(new(0f, 0.2f, 0.116f), new(0.25f, 0.28f, 0.014f), Color.White, 0.005f)
            .Box(new(0f, 0.04f, 0f), new(0.345f, 0.1f, 0.235f), Color.White, 0.02f)
            .Box(new(-0.075f, 0.38f, 0f), new(0.035f, 0.012f, 0.24f), Color.White, 0.004f)
            .Box(new(0.075f, 0.38f, 0f), new(0.035f, 0.012f, 0.24f), Color.White, 0.004f).Build()),
        new("Torso", new MeshBuilder().Box(new(0.06f, 0.2f, 0.126f), new(0.08f, 0.07f, 0.008f), Color.White, 0.003f).Build(), 1),
        new("Torso", new MeshBuilder()
            .Sphere(new(-0.075f, 0.33f, 0.125f), 0.012f, Color.White, 8)
            .Sphere(new(0.075f, 0.33f, 0.125f), 0.012f, Color.White, 8).Build(), 2),
    ]);

    /// <summary>
    /// Has no parts, so its preset colours nothing. It is still a real outfit for the Overall slot,
    /// so that dressing a cleaner replaces an apron or dungarees instead of leaving the slot
    /// unmentioned.
    /// </summary>
    public static readonly OutfitTemplate NoOverall = new("Staff_Overall_None", OutfitType.Overall, TealPolo);

    /// <summary>A teal cap with a navy peak.</summary>
    public static readonly OutfitTemplate Cap = new("Staff_Hat_Cap", OutfitType.Hat, new(Teal, Navy, Cream),
    [
        new("Head", new MeshBuilder().Ellipsoid(new(0f, 0.2f, -0.005f), new(0.134f, 0.102f, 0.14f), Color.White, 14).Build()),
        new("Head", new MeshBuilder().Box(new(0f, 0.2f, 0.15f), new(0.21f, 0.014f, 0.12f), Color.White, 0.006f).Build(), 1),
        new("Head", new MeshBuilder().Box(new(0f, 0.24f, 0.132f), new(0.05f, 0.03f, 0.01f), Color.White, 0.004f, new(-25f, 0f, 0f)).Build(), 2),
    ]);

    /// <summary>A mint scarf tied over the hair, knotted at the back.</summary>
    public static readonly OutfitTemplate Bandana = new("Staff_Hat_Bandana", OutfitType.Hat, new(Mint, Teal, Cream),
    [
        new("Head", new MeshBuilder().Ellipsoid(new(0f, 0.205f, -0.015f), new(0.136f, 0.1f, 0.14f), Color.White, 14).Build()),
        new("Head", new MeshBuilder()
            .Sphere(new(0f, 0.15f, -0.15f), 0.028f, Color.White, 8)
            .Capsule(new(0f, 0.14f, -0.15f), new(0.02f, 0.06f, -0.16f), 0.016f, Color.White, 0.01f).Build(), 1),
    ]);

    /// <summary>
    /// An empty hat for the cashiers, whose kits still have to name something for the slot because
    /// Kit sets Hat to 1 for everyone.
    /// </summary>
    public static readonly OutfitTemplate NoHat = new("Staff_Hat_None", OutfitType.Hat, TealPolo);

    /// <summary>
    /// The cuff's radius of 0.045 is just over the hand's 0.043, so it reads as a separate rim at
    /// the wrist. Both shapes are in one mesh on channel 0, so the whole glove is Butter.
    /// </summary>
    public static readonly OutfitTemplate RubberGloves = new("Staff_Gloves_Rubber", OutfitType.Gloves, new(Butter, Butter, Cream),
        [.. Pair("Hand", new MeshBuilder()
            .Ellipsoid(new(0f, -0.045f, 0f), new(0.043f, 0.06f, 0.033f), Color.White, 10)
            .Cylinder(new(0f, 0.02f, 0f), new(0f, -0.01f, 0f), 0.045f, Color.White).Build())]);

    /// <summary>
    /// The empty counterpart for cashiers and repairers, needed for the same reason as the empty
    /// hat.
    /// </summary>
    public static readonly OutfitTemplate NoGloves = new("Staff_Gloves_None", OutfitType.Gloves, TealPolo);

    /// <summary>
    /// The kits must stay below every outfit they name. Static fields are set in textual order, so
    /// a kit moved above its apron would hold null in its place without any compile error.
    /// </summary>
    public static readonly SkinProperty CashierWomen = Kit(PeopleLooks.Women, CashierPolo, Apron, NoHat, NoGloves);
    public static readonly SkinProperty CashierMen = Kit(PeopleLooks.Men, CashierPolo, Apron, NoHat, NoGloves);
    public static readonly SkinProperty CleanerWomen = Kit(PeopleLooks.Women, CleanerPolo, NoOverall, Bandana, RubberGloves);
    public static readonly SkinProperty CleanerMen = Kit(PeopleLooks.Men, CleanerPolo, NoOverall, Bandana, RubberGloves);
    public static readonly SkinProperty RepairerWomen = Kit(PeopleLooks.Women, RepairerPolo, Dungarees, Cap, NoGloves);
    public static readonly SkinProperty RepairerMen = Kit(PeopleLooks.Men, RepairerPolo, Dungarees, Cap, NoGloves);

    /// <summary>
    /// Cloth and sleeves use channel 0, collar, placket and cuffs channel 1, and the badge channel
    /// 2. The chest is 0.22 deep, so its front lies at 0.11, while the apron's bib reaches 0.125
    /// and the dungarees' 0.123. A thicker polo would poke through both.
    /// </summary>
    private static OutfitTemplate Polo(string name, ColorPreset colours) => new(name, OutfitType.Top, colours,
    [
        new("Torso", new MeshBuilder().ShadeTowardFloor(0.3f, 0.12f)
            .Box(new(0f, 0.25f, 0f), new(0.37f, 0.5f, 0.22f), Color.White, 0.09f)
            .Ellipsoid(new(0f, 0.46f, 0f), new(0.205f, 0.07f, 0.11f), Color.White, 14).Build()),
        new("Torso", new MeshBuilder()
            .Torus(new(0f, 0.5f, 0.005f), Vector3.Up, 0.06f, 0.016f, Color.White)
            .Box(new(0f, 0.44f, 0.111f), new(0.04f, 0.09f, 0.006f), Color.White, 0.002f).Build(), 1),
        new("Torso", new MeshBuilder().Box(new(-0.09f, 0.36f, 0.113f), new(0.06f, 0.025f, 0.006f), Color.White, 0.003f).Build(), 2),
        .. Pair("Arm", new MeshBuilder().Capsule(new(0f, -0.01f, 0f), new(0f, -0.13f, 0f), 0.06f, Color.White, 0.056f).Build()),
        .. Pair("Arm", new MeshBuilder().Cylinder(new(0f, -0.13f, 0f), new(0f, -0.15f, 0f), 0.058f, Color.White).Build(), 1),
    ]);

    /// <summary>
    /// The with expression copies the given looks and leaves PeopleLooks itself untouched.
    /// Properties not named here carry over, but OutfitsKit is replaced whole, so anything the
    /// staff should wear from the people's own wardrobe has to be listed again.
    /// </summary>
    private static SkinProperty Kit(SkinProperty people, OutfitTemplate top, OutfitTemplate overall, OutfitTemplate hat, OutfitTemplate gloves)
    {
        // Any looks that do not equal PeopleLooks.Men take the women's hair and no beard, so a
        // third set of people would need its own case here.
        var isMen = people == PeopleLooks.Men;
        OutfitTemplate[] hair = isMen
            ? [Wardrobe.ShortHair, Wardrobe.Cropped, Wardrobe.ShortHair, Wardrobe.Quiff, Wardrobe.Fringe, Wardrobe.NoFringe]
            : [Wardrobe.Bun, Wardrobe.ShortHair, Wardrobe.LongHair, Wardrobe.Fringe, Wardrobe.NoFringe];
        // Women get only Shaven, in step with LowerFace being 0 for them and Shaven being the
        // default.
        OutfitTemplate[] beards = isMen ? [Wardrobe.Beard, Wardrobe.Moustache, Wardrobe.Shaven] : [Wardrobe.Shaven];
        return people with
        {
            Controller = StaffMotions.Controller,
            OutfitsKit = new OutfitsKitNPC
            {
                OutfitsContent = [top, Trousers, Shoes, overall, hat, gloves, .. hair, .. beards, Wardrobe.NoGlasses, Wardrobe.NoEarrings],
                HairFront = 0.6f,
                DefaultHairFront = Wardrobe.NoFringe,
                Hat = 1f,
                GlovesAccessory = 1f,
                FaceAccessory = 1f,
                HeadAccessory = 1f,
                LowerFace = isMen ? 0.5f : 0f,
                DefaultLowerFace = Wardrobe.Shaven,
            },
        };
    }

    /// <summary>
    /// Both sides share one mesh and it is not mirrored, so it must look right on either limb; the
    /// shapes passed in are centred on X = 0. Pair("Leg", mesh) gives parts on Leg.L and Leg.R,
    /// both on channel 0.
    /// </summary>
    private static OutfitPart[] Pair(string joint, Mesh mesh, int channel = 0) => [new($"{joint}.L", mesh, channel), new($"{joint}.R", mesh, channel)];

    /// <summary>
    /// Limbs hang along -Y from their joint, so length must exceed the 0.02 at which the tube
    /// starts. The far end narrows to nine tenths: the thigh goes from 0.079 to about 0.071, still
    /// wider than the shin's 0.065, so the shin tucks inside it at the knee.
    /// </summary>
    private static Mesh Tube(float length, float radius) =>
        new MeshBuilder().Capsule(new(0f, -0.02f, 0f), new(0f, -length, 0f), radius, Color.White, radius * 0.9f).Build();
}
