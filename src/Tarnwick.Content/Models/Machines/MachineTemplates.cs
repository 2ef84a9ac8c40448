/*
 * Wraps the machine models into templates whose callback fills a root object with everything one
 * machine needs in play. Each callback runs in the same order: the placing component adds the
 * model, a view receives the points, effects and handlers, helpers attach motion, lamp or label
 * where the machine has them, and MakeUsable adds the player's uses. The view and the uses sit on
 * the root, while what must move with the model, such as the animator and the lamp, hangs on the
 * model's own root. Effects and lamp meshes are static and shared between machines.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Animation;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Snapping;
using Tarnwick.Laundry.Player.Placement.Stacking;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>
/// The templates of the machines as they stand in the laundry: the model with its moving parts, the label over it, its lamp,
/// its effects and sounds, and the points where people stand to use it.
/// </summary>
public static class MachineTemplates
{
    /// <summary>The floor in front of a machine that is kept free for whoever uses it.</summary>
    public const float Clearance = 0.6f;

    /// <summary>
    /// The label is laid out in pixels and scaled by this, so its 150 by 44 pixels become 0.6 by
    /// 0.176 in the scene.
    /// </summary>
    private const float LabelMetresPerPixel = 0.004f;

    /// <summary>
    /// The area of 0.26 by 0.26 fits inside the default porthole, which is 0.4 across.
    /// </summary>
    private static readonly ParticleEffect Bubbles = new()
    {
        Mesh = ParticleEffect.Bubble,
        Loops = true,
        Rate = 9f,
        Area = new(0.26f, 0.26f, 0.02f),
        Spread = 30f,
        Speed = (0.05f, 0.16f),
        Gravity = -0.4f,
        Size = (0.025f, 0.06f),
        Lifetime = (0.6f, 1.1f),
        ColorOverLife = new((0f, Color.White), (1f, Mint.Lighter(0.4f))),
    };

    private static readonly ParticleEffect Smoke = new()
    {
        Loops = true,
        Rate = 7f,
        Area = new(0.25f, 0.02f, 0.2f),
        Spread = 18f,
        Speed = (0.25f, 0.45f),
        Gravity = -0.15f,
        Drag = 0.6f,
        Size = (0.12f, 0.26f),
        Lifetime = (1.4f, 2.2f),
        ColorOverLife = new((0f, Asphalt.Lighter(0.25f)), (1f, Steel.Lighter(0.3f))),
    };

    /// <summary>
    /// Must stand above Coins, which reads it: static fields are set in the order they are written,
    /// and Coins would otherwise get null. The coin is modelled 1 wide and 0.2 thick, and the
    /// effect's Size brings it down to scale.
    /// </summary>
    private static readonly Mesh CoinMesh = new MeshBuilder()
        .Use(Material.Chrome)
        .Cylinder(new(0f, -0.1f, 0f), new(0f, 0.1f, 0f), 0.5f, Butter, sides: 12)
        .Build();

    private static readonly ParticleEffect Coins = new()
    {
        Mesh = CoinMesh,
        Loops = true,
        Rate = 16f,
        Area = new(0.05f, 0.05f, 0.02f),
        Spread = 40f,
        Speed = (0.6f, 1.1f),
        Spin = 360f,
        Size = (0.025f, 0.035f),
        Lifetime = (0.5f, 0.7f),
    };

    /// <summary>
    /// Made once for all machines; AddLamp only places them.
    /// </summary>
    private static readonly Mesh ReadyLight = Lamp(Leaf);
    private static readonly Mesh RunningLight = Lamp(Butter);
    private static readonly Mesh BrokenLight = Lamp(Coral.Darker(0.1f));
    private static readonly Mesh CoinsLight = new MeshBuilder()
        .Use(Material.Glowing)
        .Cylinder(Vector3.Zero, new(0f, 0f, -0.006f), 0.016f, Butter, sides: 12)
        .Build();

    // Laid on an ironing board: a shirt, a pillowcase and a towel, each folded flat.
    private static readonly Mesh[] BoardLaundry =
    [
        Folded(new(0.42f, 0.3f), Coral.Lighter(0.3f)),
        Folded(new(0.5f, 0.26f), Color.White),
        Folded(new(0.36f, 0.28f), Mint),
    ];

    /// <summary>
    /// The placing rules are made once for the template, while the callback runs with the root of a
    /// machine and creates its parts, view and effects afresh.
    /// </summary>
    public static Template Washer(string name, FrontLoaderModel model)
    {
        var placing = PlacingOf(model.Size, stacks: PlaceableOnTopType.Default);
        return new(name, root =>
        {
            // Filled by the callback handed to placing.AddTo, so the code below relies on that
            // callback having run before AddTo returns.
            FrontLoaderParts? parts = null;
            var transported = placing.AddTo(root, parent => parts = model.AddTo(parent));
            var cabinet = parts!.Root;
            // The animator belongs on the cabinet because the joints it moves, "Door", "Drum" and
            // "Tray", are the cabinet's children.
            var animator = cabinet.Add(new Animator(MachineMotions.Washer));
            var bubbles = cabinet.AddChild("Bubbles", model.DoorCentre + Vector3.Forward * 0.02f).Add(new ParticleEmitter(Bubbles));
            WashingMachineView? view = null;
            view = root.Add(new WashingMachineView
            {
                InteractionPoint = InFront(root, model.Size),
                ContactPoint = root.AddChild("Contact point", model.DoorCentre + Vector3.Forward * 0.05f),
                LookAtPoint = root.AddChild("Look at point", model.DoorCentre),
                AnimationHandler = cabinet.Add(new WashingMachineAnimationHandler(animator)),
                UsingFeedback = cabinet.Add(new ShakingWorkFeedback { Duration = 0.6f, StrengthShake = new(0.004f, 0f, 0.004f) }),
                BrokenParticle = AddSmoke(root, model.Size),
                BubbleParticle = bubbles,
                Timer = AddLabel(root, model.Size),
                PointPowder = parts.Tray,
                ReceiverDevice = AddCoinSlot(root, model.CoinSpot),
                ThingContainer = parts.Drum.Add(new ThingContainer { Variants = [parts.Load] }),
            });
            // Needs the finished view and its timer, so it has to follow the view's creation.
            PlaceLabel(view, view.Timer, transported, model.Size);
            // The device is passed as a function, so it is looked up when the lamp asks and not
            // while the template is being built, when there may be none yet.
            AddLamp(cabinet, model.StatusLamp, () => view.Device);
            root.Add(new WashingMachineSoundHandler(view) { IsLocalSpace = true });
            // The coin uses go with the CoinReceiverDevice that AddCoinSlot put on the root above;
            // the dryer and the ironing board have neither.
            MakeUsable(root, transported, takesCoins: true);
        });
    }

    public static Template Dryer(string name, FrontLoaderModel model)
    {
        var placing = PlacingOf(model.Size, stacks: PlaceableOnTopType.Default);
        return new(name, root =>
        {
            // As for the washer, set while placing.AddTo runs and needed straight after it.
            FrontLoaderParts? parts = null;
            var transported = placing.AddTo(root, parent => parts = model.AddTo(parent));
            var cabinet = parts!.Root;
            var animator = cabinet.Add(new Animator(MachineMotions.Dryer));
            DryerView? view = null;
            view = root.Add(new DryerView
            {
                InteractionPoint = InFront(root, model.Size),
                ContactPoint = root.AddChild("Contact point", model.DoorCentre + Vector3.Forward * 0.05f),
                LookAtPoint = root.AddChild("Look at point", model.DoorCentre),
                AnimationHandler = cabinet.Add(new DryerAnimationHandler(animator)),
                UsingFeedback = cabinet.Add(new ShakingWorkFeedback { Duration = 0.5f, StrengthShake = new(0.003f, 0f, 0.003f) }),
                BrokenParticle = AddSmoke(root, model.Size),
                Timer = AddLabel(root, model.Size),
            });

            // The load tumbles: it turns on with the drum, which the dryer's own graph leaves alone.
            parts.Load.SetActive(false);
            // The angle is worked out from the running time, not added up per frame: at 200
            // degrees a second a full turn takes 1.8 seconds, in the same direction as the
            // washer's drum.
            cabinet.Add(new RunningMotion
            {
                Device = () => view.Device,
                Part = parts.Drum,
                Pose = seconds => (Vector3.Zero, new(0f, 0f, -200f * seconds)),
            });
            cabinet.Add(new LoadWhileRunning { Device = () => view.Device, Load = parts.Load });
            PlaceLabel(view, view.Timer, transported, model.Size);
            AddLamp(cabinet, model.StatusLamp, () => view.Device);
            root.Add(new DryerSoundHandler(view) { IsLocalSpace = true });
            MakeUsable(root, transported, takesCoins: false);
        });
    }

    public static Template IroningBoard(string name, IroningBoardModel model)
    {
        // No stacking type is given, so the placeable gets null for Stacks.
        var placing = PlacingOf(model.Size);
        return new(name, root =>
        {
            IroningBoardParts? parts = null;
            var transported = placing.AddTo(root, parent => parts = model.AddTo(parent));
            var board = parts!.Root;
            // Its origin lies on the cover, and the folded meshes have their underside at height
            // 0, so they rest on it without a further offset.
            var laundry = board.AddChild("Laundry", model.Cover);
            IroningBoardView? view = null;
            view = root.Add(new IroningBoardView
            {
                InteractionPoint = root.AddChild("Interaction point", new(-0.1f, 0f, -(model.Size.Z / 2f + 0.45f))),
                EmployeePointOfBoard = root.AddChild("Employee point", new(0.15f, 0f, -(model.Size.Z / 2f + 0.45f))),
                ContactPoint = root.AddChild("Contact point", model.Cover + Vector3.Forward * 0.1f),
                LookAtPoint = root.AddChild("Look at point", model.Cover),
                BrokenParticle = AddSmoke(root, model.Size with { X = 0.4f }),
                ThingContainer = laundry.Add(new ThingContainer
                {
                    Variants = [.. BoardLaundry.Select((mesh, i) => laundry.AddModel($"Laundry {i}", mesh, castsShadows: false))],
                }),
            });

            // Pressed to and fro over the middle of the cover, with the nose leading.
            var toCover = model.Cover - model.IronRest + new Vector3(0.08f, 0.012f, -0.02f);
            // The pose is an offset from the iron's rest. For the plain board toCover is -0.61 +
            // 0.08 = -0.53 along X, so the iron works around x -0.02, 0.2 to either side. On the
            // steam board the same difference also brings it down from the station's housing. A
            // stroke to and fro takes about 2.6 seconds, and the slower sideways drift and the
            // turn of 8 degrees share a period of about 5.7 seconds.
            board.Add(new RunningMotion
            {
                Device = () => view.Device,
                Part = parts.Iron,
                Pose = seconds => (toCover + new Vector3(0.2f * MathF.Sin(seconds * 2.4f), 0f, 0.04f * MathF.Sin(seconds * 1.1f)),
                    new(0f, 8f * MathF.Sin(seconds * 1.1f), 0f)),
            });
            MakeUsable(root, transported, takesCoins: false);
        });
    }

    // Carried off in the building mode, mended with the wrench and, a washer, emptied with the coin collector.
    private static void MakeUsable(SceneObject root, IPickable transported, bool takesCoins)
    {
        // Apart from the transfer, a use and its outline are paired by game mode: whatever is
        // added to one list for a mode needs its partner in the other, or the machine would be
        // usable without being outlined, or the reverse.
        List<Interactable> uses = [new TransferableInteractable(transported), new RepairInteractable { GameMode = GameMode.Repair }];
        List<OutlineSelectable> outlines =
            [new TransferableNormalOutlineSelectable { Mode = GameMode.Normal }, new RepairOutlineSelectable { Mode = GameMode.Repair }];
        if (takesCoins)
        {
            uses.Add(new CashStorageInteractable { GameMode = GameMode.CashCleaner });
            outlines.Add(new CashCleanerOutlineSelectable { Mode = GameMode.CashCleaner });
        }

        root.MakeUsable([.. uses], [.. outlines]);
    }

    // Washers and dryers stand two high, as in any laundry short of floor; an ironing board stands alone.
    private static Placeable PlacingOf(Vector3 size, PlaceableOnTopType? stacks = null) =>
        new(size, SurfaceType.Device) { Clearance = Clearance, SnapsTo = SnappingFlag.Devices, Stacks = stacks };

    /// <summary>
    /// A machine 0.7 deep gives z -0.8. The 0.45 in front of the machine is less than Clearance, so
    /// the person stands on floor that is kept free.
    /// </summary>
    private static SceneObject InFront(SceneObject root, Vector3 size) =>
        root.AddChild("Interaction point", new(0f, 0f, -(size.Z / 2f + 0.45f)));

    // From the back of the top, so that it rises behind the label rather than through it.
    private static ParticleEmitter AddSmoke(SceneObject root, Vector3 size) =>
        root.AddChild("Smoke", new(0f, size.Y + 0.02f, size.Z / 2f - 0.12f)).Add(new ParticleEmitter(Smoke));

    /// <summary>
    /// Returns the timer alone; PlaceLabel gets back to the label through the timer's Owner.
    /// </summary>
    private static DeviceTimer AddLabel(SceneObject root, Vector3 size)
    {
        var label = root.AddChild("Timer", LabelAbove(size));
        label.LocalScale = new(LabelMetresPerPixel);
        label.Add(new UiRect { Size = new(150f, 44f) });
        label.Add(new Canvas { Space = CanvasSpace.World });
        label.Add(new Label { FontSize = 34f, MinFontSize = 24f, IsBold = true, Alignment = Alignment.Center });
        // PlaceLabel requires this component on the same object, so it must not be left out.
        label.Add(new BillboardText());
        return label.Add(new DeviceTimer());
    }

    /// <summary>
    /// Shared by AddLabel and PlaceLabel, so the label's starting place and the one it has above an
    /// unstacked machine agree.
    /// </summary>
    private static Vector3 LabelAbove(Vector3 size) => new(0f, size.Y + 0.17f, 0f);

    // Under another machine the label lies on the front's top strip, a little out from it, where the upper one leaves it in view.
    private static void PlaceLabel(Item item, DeviceTimer timer, IPickable transported, Vector3 size) =>
        timer.Owner.Add(new DeviceLabelPlace
        {
            Item = item,
            Stack = transported as IPlaceableOnTop,
            Billboard = timer.Owner.Require<BillboardText>(),
            Above = LabelAbove(size),
            OnFront = new(0f, size.Y - 0.15f, -(size.Z / 2f + 0.03f)),
        });

    /// <summary>
    /// The emitters hang on a child at the slot, while the receiver itself goes on the root.
    /// </summary>
    private static CoinReceiverDevice AddCoinSlot(SceneObject root, Vector3 spot)
    {
        var slot = root.AddChild("Coin slot", spot);
        // Turns the object's up axis halfway toward Forward, 45 degrees, and the emitters below
        // inherit that tilt.
        slot.LocalRotation = Quaternion.Between(Vector3.Up, Vector3.Forward + Vector3.Up);
        // The second emitter works with a changed copy, so the shared Coins effect keeps its own
        // rate and sizes.
        var (first, second) = (slot.AddChild("Coins 1").Add(new ParticleEmitter(Coins)), slot.AddChild("Coins 2")
            .Add(new ParticleEmitter(Coins with { Rate = 10f, Size = (0.02f, 0.03f) })));

        // On the machine itself, where the coin collector looks for it; the coins fly out of the slot.
        return root.Add(new CoinReceiverDevice
        {
            Particle1 = first,
            Particle2 = second,
            ParticleToTarget1 = first.Owner.Add(new ParticleToTarget(first)),
            ParticleToTarget2 = second.Owner.Add(new ParticleToTarget(second)),
        });
    }

    /// <summary>
    /// The spot is in the cabinet's space, as FrontLoaderModel gives it, so the lamp must be a
    /// child of the cabinet and not of the root.
    /// </summary>
    private static void AddLamp(SceneObject cabinet, Vector3 spot, Func<Device?> device)
    {
        var lamp = cabinet.AddChild("Status lamp", spot);
        // Moved 0.05 aside, the spacing of the lights painted on the panel, so it covers the
        // neighbouring light and can be seen beside the status lamp.
        var coins = lamp.AddModel("Coins waiting", CoinsLight, new(-0.05f, 0f, 0f), castsShadows: false);
        // Ready, Running and Broken share one spot and one shape, so they would overlap if more
        // than one were shown at a time.
        lamp.Add(new DeviceStatusLamp
        {
            Device = device,
            Ready = lamp.AddModel("Ready", ReadyLight, castsShadows: false),
            Running = lamp.AddModel("Running", RunningLight, castsShadows: false),
            Broken = lamp.AddModel("Broken", BrokenLight, castsShadows: false),
            CoinsWaiting = coins,
        });
    }

    /// <summary>
    /// Starts at the spot and stands out 0.008 toward -Z, far enough to cover the light painted on
    /// the panel beneath it.
    /// </summary>
    private static Mesh Lamp(Color color) => new MeshBuilder()
        .Use(Material.Glowing)
        .Cylinder(Vector3.Zero, new(0f, 0f, -0.008f), 0.019f, color, sides: 12)
        .Build();

    /// <summary>
    /// The upper layer starts 0.001 inside the lower one, so no gap shows between them. It runs
    /// from 0.02 to 0.42 of the length from the middle, which leaves a visible fold on one half.
    /// </summary>
    private static Mesh Folded(Vector2 size, Color color) => new MeshBuilder()
        .Box(new(0f, 0.012f, 0f), new(size.X, 0.024f, size.Y), color, bevel: 0.01f)
        .Box(new(size.X * 0.22f, 0.03f, 0f), new(size.X * 0.4f, 0.014f, size.Y * 0.9f), color.Darker(0.08f), bevel: 0.006f)
        .Build();
}
