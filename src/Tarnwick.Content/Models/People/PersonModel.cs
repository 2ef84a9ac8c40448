/*
 * Builds the tree of named joints that clips animate and outfit pieces hang on, and hangs the bare
 * body on it. The meshes are static and shared by the figures, while AddTo makes new scene objects
 * and views for each one. It collects the skin views in a list as it goes, then hands that list
 * and the irises to the ModularCharacter it returns. Joint names are a contract with PersonClips
 * and Wardrobe, which refer to them as strings.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Models.People;

/// <summary>
/// A rounded figure of jointed parts that faces +Z with its feet on its origin. Its skin is painted white and tinted, so one
/// set of meshes serves every skin; outfit pieces hang on its joints by name.
/// </summary>
public static class PersonModel
{
    /// <summary>
    /// The ankles end up at 0.92 - 0.43 - 0.42 = 0.07 m above the origin, which is the room a
    /// shoe's sole needs. Change a leg length and this must change with it, or the feet sink or
    /// float.
    /// </summary>
    public const float HipHeight = 0.92f;
    public const float ThighLength = 0.43f;
    public const float ShinLength = 0.42f;
    /// <summary>
    /// The limb lengths size the meshes here, place the next joint down and set the lengths of
    /// clothes in Wardrobe, so one edit moves all three together.
    /// </summary>
    public const float UpperArm = 0.27f;
    public const float Forearm = 0.24f;
    public const float Shoulder = 0.2f;
    public const float NeckHeight = 0.5f;

    /// <summary>
    /// These suffixes complete joint names such as Arm.L. In AddTo, L is the side at negative X.
    /// </summary>
    public static readonly string[] Sides = ["L", "R"];

    /// <summary>
    /// The second ellipsoid fills out the jaw: it sits lower and 4 cm forward, yet ends level with
    /// the skull at the front (0.04 + 0.085 = 0.125).
    /// </summary>
    private static readonly Mesh HeadMesh = new MeshBuilder()
        .Ellipsoid(new(0f, 0.13f, 0f), new(0.118f, 0.14f, 0.125f), Color.White, 16)
        .Ellipsoid(new(0f, 0.06f, 0.04f), new(0.09f, 0.07f, 0.085f), Color.White, 12)
        .Build();

    private static readonly Mesh NeckMesh = new MeshBuilder().Cylinder(new(0f, -0.04f, 0f), new(0f, 0.1f, 0f), 0.05f, Color.White).Build();
    private static readonly Mesh EarMesh = new MeshBuilder().Ellipsoid(Vector3.Zero, new(0.02f, 0.035f, 0.025f), Color.White, 8).Build();
    private static readonly Mesh NoseMesh = new MeshBuilder().Ellipsoid(Vector3.Zero, new(0.022f, 0.03f, 0.025f), Color.White, 8).Build();
    private static readonly Mesh UpperArmMesh = Limb(UpperArm, 0.047f, 0.042f);
    private static readonly Mesh ForearmMesh = Limb(Forearm, 0.041f, 0.035f);
    private static readonly Mesh ThighMesh = Limb(ThighLength, 0.072f, 0.058f);
    private static readonly Mesh ShinMesh = Limb(ShinLength, 0.056f, 0.045f);
    private static readonly Mesh HandMesh = new MeshBuilder()
        .Ellipsoid(new(0f, -0.045f, 0f), new(0.038f, 0.055f, 0.028f), Color.White, 10)
        .Capsule(new(0f, -0.02f, 0.02f), new(0f, -0.05f, 0.035f), 0.014f, Color.White)
        .Build();

    private static readonly Mesh EyeWhites = new MeshBuilder()
        .Ellipsoid(new(-0.042f, 0f, 0f), new(0.024f, 0.02f, 0.01f), Color.White, 10)
        .Ellipsoid(new(0.042f, 0f, 0f), new(0.024f, 0.02f, 0.01f), Color.White, 10)
        .Build();

    /// <summary>
    /// The last two ellipsoids are near-black pupils that reach z = 0.015, one millimetre past the
    /// irises' 0.014, so they aren't buried. The mesh is apart from the eye whites because its view
    /// is passed on by itself.
    /// </summary>
    private static readonly Mesh Irises = new MeshBuilder()
        .Ellipsoid(new(-0.042f, 0f, 0.006f), new(0.013f, 0.015f, 0.008f), Color.White, 10)
        .Ellipsoid(new(0.042f, 0f, 0.006f), new(0.013f, 0.015f, 0.008f), Color.White, 10)
        .Ellipsoid(new(-0.042f, 0.002f, 0.011f), new(0.006f, 0.007f, 0.004f), new(0.08f, 0.07f, 0.08f), 8)
        .Ellipsoid(new(0.042f, 0.002f, 0.011f), new(0.006f, 0.007f, 0.004f), new(0.08f, 0.07f, 0.08f), 8)
        .Build();

    private static readonly Mesh BrowsMesh = new MeshBuilder()
        .Box(new(-0.045f, 0f, 0f), new(0.04f, 0.011f, 0.012f), new(0.24f, 0.16f, 0.12f), 0.004f, new(0f, 0f, -6f))
        .Box(new(0.045f, 0f, 0f), new(0.04f, 0.011f, 0.012f), new(0.24f, 0.16f, 0.12f), 0.004f, new(0f, 0f, 6f))
        .Build();

    private static readonly Mesh MouthMesh = new MeshBuilder()
        .Ellipsoid(Vector3.Zero, new(0.03f, 0.009f, 0.01f), Color.FromRgb(0xB5524F), 10)
        .Build();

    private static readonly Mesh ShadowMesh = new MeshBuilder().GroundShadow(new(0.5f, 0.4f), 0.14f, 0.3f).Build();

    /// <summary>Builds the figure under <paramref name="root"/> and gives it the component that reshapes and dresses it.</summary>
    public static ModularCharacter AddTo(SceneObject root)
    {
        List<MeshView> skin = [];
        // The shadow hangs on the root, not on the hips, so it stays on the floor when a clip
        // moves the body. The 5 mm lift keeps it from flickering against the floor.
        var shadow = root.AddChild("Shadow", new Vector3(0f, 0.005f, 0f));
        shadow.Add(new MeshView(ShadowMesh) { CastsShadows = false });

        var hips = root.AddChild("Hips", new Vector3(0f, HipHeight, 0f));
        // Arms, neck and torso hang on the spine but legs on the hips, so bending the spine leaves
        // the legs standing, while moving the hips carries everything except the shadow.
        var spine = hips.AddChild("Spine", new Vector3(0f, 0.03f, 0f));
        // Left empty on purpose, as are the feet: these joints only give the outfit pieces a place
        // to hang.
        spine.AddChild("Torso");
        var neck = spine.AddChild("Neck", new Vector3(0f, NeckHeight, 0f));
        Skin(neck, NeckMesh);
        var head = neck.AddChild("Head", new Vector3(0f, 0.08f, 0f));
        Skin(head.AddChild("Skull"), HeadMesh);
        var face = head.AddChild("Face", new Vector3(0f, 0f, 0.1f));
        Skin(face.AddChild("Nose", new Vector3(0f, 0.1f, 0.03f)), NoseMesh);
        face.AddChild("Eyes", new Vector3(0f, 0.145f, 0.016f)).Add(new MeshView(EyeWhites));
        var irises = face.AddChild("Irises", new Vector3(0f, 0.145f, 0.018f)).Add(new MeshView(Irises));
        face.AddChild("Brows", new Vector3(0f, 0.185f, 0.02f)).Add(new MeshView(BrowsMesh));
        face.AddChild("Mouth", new Vector3(0f, 0.055f, 0.035f)).Add(new MeshView(MouthMesh));
        foreach (var side in Sides)
        {
            var x = side == "L" ? -1f : 1f;
            // The offset equals the skull's half width of 0.118, so half of the ear is sunk in the
            // head and no gap shows.
            Skin(head.AddChild($"Ear.{side}", new Vector3(0.118f * x, 0.13f, 0f)), EarMesh);

            // The resting roll of 6 degrees, its sign following the side, tilts each arm outward
            // from the torso.
            var arm = spine.AddChild($"Arm.{side}", new Vector3(Shoulder * x, NeckHeight - 0.06f, 0f), new Vector3(0f, 0f, 6f * x));
            Skin(arm, UpperArmMesh);
            var forearm = arm.AddChild($"Forearm.{side}", new Vector3(0f, -UpperArm, 0f));
            Skin(forearm, ForearmMesh);
            Skin(forearm.AddChild($"Hand.{side}", new Vector3(0f, -Forearm, 0f)), HandMesh);

            var leg = hips.AddChild($"Leg.{side}", new Vector3(0.09f * x, 0f, 0f));
            Skin(leg, ThighMesh);
            var shin = leg.AddChild($"Shin.{side}", new Vector3(0f, -ThighLength, 0f));
            Skin(shin, ShinMesh);
            shin.AddChild($"Foot.{side}", new Vector3(0f, -ShinLength, 0f));
        }

        return root.Add(new ModularCharacter(root, skin, irises));

        // Use this for bare skin only: a view added directly, as the eyes, brows and mouth are,
        // stays out of the skin list and so out of what the character receives as skin.
        void Skin(SceneObject joint, Mesh mesh) => skin.Add(joint.Add(new MeshView(mesh)));
    }

    /// <summary>A limb hanging down its joint, tapering toward its end.</summary>
    private static Mesh Limb(float length, float radius, float endRadius) => new MeshBuilder()
        .Capsule(new(0f, -radius * 0.3f, 0f), new(0f, -length + endRadius * 0.5f, 0f), radius, Color.White, endRadius)
        .Build();
}
