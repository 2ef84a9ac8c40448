/*
 * Models a laundry bag, a basket with its heaps of washing and an iron, and hangs them on a
 * person's joints. The meshes are built once, when the class is first used, and shared by
 * everyone; AddTo then gives each person their own scene objects, bag colour and equipment
 * component. The joints Hand.R and Hips must exist before AddTo runs. Everything is wired up while
 * switched on, and put away only as the last step.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Npc.Body;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.People;

/// <summary>What a person carries: a laundry bag in one hand, a basket held before it in both, or an iron.</summary>
public static class CarriedThings
{
    /// <summary>The arms, for the hands to reach for the handles of what is carried.</summary>
    public static readonly IReadOnlyList<Limb> Arms =
    [
        new(LimbGoal.LeftHand, "Arm.L", "Forearm.L", "Hand.L", new(-0.4f, 0f, -1f)),
        new(LimbGoal.RightHand, "Arm.R", "Forearm.R", "Hand.R", new(0.4f, 0f, -1f)),
    ];

    /// <summary>
    /// The colour arrays must stay above the mesh fields, because static fields are initialised
    /// from top to bottom and Baskets and Heaps read theirs while being built.
    /// </summary>
    private static readonly Color[] BagColours = [Coral, Teal, Butter, Color.FromRgb(0x8E7CC3)];
    private static readonly Color[] BasketColours = [Mint, Cream, Coral];
    private static readonly Color[] ClothColours = [Butter, Coral, Cream, Color.FromRgb(0x4F6D9A), Leaf, Mint];

    /// <summary>
    /// Modelled in white and darkened white, so that one mesh serves every bag and AddTo gives each
    /// its colour through the view's tint.
    /// </summary>
    private static readonly Mesh BagMesh = new MeshBuilder().ShadeTowardFloor(0.3f, 0.15f)
        .Ellipsoid(new(0f, -0.22f, 0f), new(0.09f, 0.17f, 0.15f), Color.White, 14)
        .Cylinder(new(0f, -0.09f, 0f), new(0f, -0.05f, 0f), 0.06f, Color.White.Darker(0.15f))
        .Torus(new(0f, -0.02f, 0f), Vector3.Right, 0.035f, 0.008f, Color.White.Darker(0.2f))
        .Build();

    private static readonly Mesh[] Baskets = [.. BasketColours.Select(BasketMesh)];
    private static readonly Mesh[] Heaps = [.. Enumerable.Range(0, 4).Select(HeapMesh)];

    /// <summary>
    /// The parts stack without a gap: the plate is 0.03 thick about -0.06 and so ends at -0.045,
    /// where the body, 0.05 high about -0.02, begins. The handle runs along the body's top at
    /// 0.005.
    /// </summary>
    private static readonly Mesh IronMesh = new MeshBuilder()
        .Lying(new(0f, -0.06f, 0.04f), Modelling.RoundedRect(new(0.1f, 0.2f), 0.04f), 0.03f, Steel, 0.008f)
        .Box(new(0f, -0.02f, 0.03f), new(0.09f, 0.05f, 0.15f), Coral, 0.02f)
        .Capsule(new(0f, 0.005f, -0.02f), new(0f, 0.005f, 0.08f), 0.014f, Navy)
        .Build();

    /// <summary>Adds the three things to a <see cref="PersonModel"/>, all put away, and the equipment that switches them.</summary>
    public static NPCEquipment AddTo(SceneObject root, ClipDriver animator)
    {
        var bagColour = Engine.Maths.Dice.Shared.Pick(BagColours);
        var bag = root.Find("Hand.R")!.AddModel("Bag", BagMesh, new(0f, -0.05f, 0f));
        bag.Get<Engine.Graphics.MeshView>()!.Tint = bagColour;
        var bagThing = bag.Add(new NPCEquipmentObject());

        var held = root.Find("Hips")!.AddChild("Basket", new Vector3(0f, 0.02f, 0.3f));
        // Each person gets all three baskets and all four heaps as children of the one holder, and
        // the Basket component receives both sets as its variants. They must be assigned before
        // Init is called.
        var looks = Baskets.Select((mesh, i) => held.AddModel($"Basket {i}", mesh)).ToArray();
        var heaps = Heaps.Select((mesh, i) => held.AddModel($"Laundry {i}", mesh)).ToArray();
        var basket = held.Add(new Basket { SkinVariants = looks, Variants = heaps });
        basket.Init();
        // These match the grips modelled at x = ±0.23 in BasketMesh, so move both together or the
        // hands will reach beside the grips. As children of the holder they go wherever the basket
        // goes.
        var handles = new[] { held.AddChild("Handle.L", new(-0.23f, 0f, 0f)), held.AddChild("Handle.R", new(0.23f, 0f, 0f)) };

        var iron = root.Find("Hand.R")!.AddModel("Iron", IronMesh, new(0f, -0.06f, 0.02f));
        var ironThing = iron.Add(new NPCEquipmentObject());

        var constraints = root.Add(new BoneConstraints(animator));
        // Only the basket names limb goals, one handle for each hand. The bag and the iron are
        // already children of Hand.R, so they follow that hand and pass empty lists.
        var equipment = root.Add(new NPCEquipment
        {
            BoneConstraints = constraints,
            Contexts =
            [
                new(bagThing, NPCEquipment.Bag, []),
                new(basket, NPCEquipment.BasketEquipment,
                [
                    new(0, LimbGoal.LeftHand, handles[0]),
                    new(0, LimbGoal.RightHand, handles[1]),
                ]),
                new(ironThing, NPCEquipment.Iron, []),
            ],
        });
        // The holder stands for the whole basket, as its looks, heaps and handles are its
        // children. The cast is needed because a collection expression in a foreach has no type of
        // its own.
        foreach (var thing in (SceneObject[])[bag, held, iron])
            thing.SetActive(false);
        return equipment;
    }

    /// <summary>
    /// An open box: four walls from -0.19 to 0.01 in height and a floor near the bottom. The trim
    /// at z = 0.153 reaches 0.155, just beyond the wall's outer face at 0.1525, so that it shows.
    /// </summary>
    private static Mesh BasketMesh(Color colour) => new MeshBuilder().ShadeTowardFloor(0.2f, 0.12f)
        .Box(new(0f, -0.09f, 0.14f), new(0.44f, 0.2f, 0.025f), colour, 0.01f)
        .Box(new(0f, -0.09f, -0.14f), new(0.44f, 0.2f, 0.025f), colour, 0.01f)
        .Box(new(-0.21f, -0.09f, 0f), new(0.025f, 0.2f, 0.3f), colour, 0.01f)
        .Box(new(0.21f, -0.09f, 0f), new(0.025f, 0.2f, 0.3f), colour, 0.01f)
        .Box(new(0f, -0.05f, 0.153f), new(0.3f, 0.03f, 0.004f), colour.Darker(0.12f), 0.002f)
        .Lying(new(0f, -0.185f, 0f), Modelling.RoundedRect(new(0.42f, 0.28f), 0.055f), 0.02f, colour.Darker(0.1f))
        .Box(new(-0.23f, 0f, 0f), new(0.03f, 0.03f, 0.12f), colour.Darker(0.15f), 0.01f)
        .Box(new(0.23f, 0f, 0f), new(0.03f, 0.03f, 0.12f), colour.Darker(0.15f), 0.01f)
        .Build();

    /// <summary>
    /// Lays four cloths two by two. Variant 1 takes colours 2 to 5; variant 3 starts at 6, which
    /// wraps round to 0, so it has the colours and heights of variant 0 and differs only by a 0.03
    /// shift and a 30 degree turn.
    /// </summary>
    private static Mesh HeapMesh(int variant)
    {
        var heap = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var colour = ClothColours[(variant * 2 + i) % ClothColours.Length];
            var x = (i % 2 - 0.5f) * 0.16f + variant * 0.01f;
            // The division is between integers: cloths 0 and 1 lie at -0.05, cloths 2 and 3 at
            // 0.05.
            var z = (i / 2 - 0.5f) * 0.1f;
            heap.Ellipsoid(new(x, 0.02f + 0.02f * ((i + variant) % 3), z), new(0.1f, 0.045f, 0.08f), colour, 10, new(0f, 25f * i + 10f * variant, 8f));
        }

        return heap.Build();
    }
}
