using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Hud;
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings.Waiting;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Framework.Feedbacks;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Game.Unlocks;
using Tarnwick.Laundry.Hud.Status;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Outlines.Selectables;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Content.Items;

/// <summary>The register, the seats and the furniture that stand on the floor.</summary>
public static class FurnishingItems
{
    // How far in front of a seat its sitter looks.
    private const float Gaze = 1.2f;

    // How far a person's hips travel back as they sit down.
    private const float SitBack = 0.22f;

    public static ItemConfig Register { get; } = Furnishing.Config(
        ItemType.CASH_REGISTER, "register", Furnishing.Icon(RegisterModel.Counter), new(300),
        new CashRegisterConfig
        {
            TipBonus = 0.02f,
            Prefab = Furnishing.Placeable(
                "Register", new(RegisterModel.Size, SurfaceType.Furniture) { Clearance = 0.9f }, parent => RegisterModel.Counter.Place(parent),
                root =>
                {
                    var customer = root.AddChild("Customer spot", RegisterModel.CustomerSpot);
                    var cashier = root.AddChild("Cashier spot", RegisterModel.CashierSpot, new(0f, 180f, 0f));
                    AddTipJar(root);
                    AddQueue(root);
                    var view = new CashRegisterView
                    {
                        Sign = AddOpenSign(root),
                        CashierPoint = cashier,
                        CashierLookAtPoint = customer,
                        PlayerPoint = cashier,
                        PlayerLookAtPoint = cashier,
                        QueueAreaShape = AddQueueArea(root),
                        Indexes = [2, 3],
                    };
                    root.Add(new CashRegisterInteractable { Register = view, GameMode = GameMode.CashRegister });
                    return view;
                },
                // A queue keeps the register where it stands, yet the player may serve it, so only a cashier takes the outline.
                () => new CashRegisterNormalOutlineSelectable { Mode = GameMode.Normal }),
        });

    public static ItemConfig PlasticChair { get; } = Seat("plasticChair", SeatModel.PlasticChair, price: 40, tip: 0.01f);
    public static ItemConfig Bench { get; } = Seat("bench", SeatModel.Bench, price: 110, tip: 0.02f);
    public static ItemConfig Sofa { get; } = Seat("sofa", SeatModel.Sofa, price: 280, tip: 0.05f);

    public static IReadOnlyList<ItemConfig> Seats { get; } = [PlasticChair, Bench, Sofa];

    public static ItemConfig CoffeeTable { get; } = Piece("coffeeTable", Pieces.CoffeeTable, price: 70, tip: 0.02f);
    public static ItemConfig Fern { get; } = Piece("fern", Pieces.Fern, price: 45, tip: 0.02f, clearance: 0f);
    public static ItemConfig MagazineRack { get; } = Piece("magazineRack", Pieces.MagazineRack, price: 60, tip: 0.02f);
    public static ItemConfig SoapDispenser { get; } = Piece("soapDispenser", Pieces.SoapDispenser, price: 350, tip: 0.03f, clearance: 0.6f);
    public static ItemConfig LaundryCart { get; } = Piece("laundryCart", Pieces.LaundryCart, price: 80, tip: 0.01f);
    public static ItemConfig FoldingTable { get; } = Piece("foldingTable", Pieces.FoldingTable, price: 120, tip: 0.03f, clearance: 0.6f);
    public static ItemConfig CoatStand { get; } = Piece("coatStand", Pieces.CoatStand, price: 50, tip: 0.01f, clearance: 0f);
    public static ItemConfig WaterCooler { get; } = Piece("waterCooler", Pieces.WaterCooler, price: 160, tip: 0.04f);

    public static IReadOnlyList<ItemConfig> Furniture { get; } =
        [CoffeeTable, Fern, MagazineRack, SoapDispenser, LaundryCart, FoldingTable, CoatStand, WaterCooler];

    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } =
    [
        Furnishing.Unlock(0, Register),
        Furnishing.Unlock(0, PlasticChair),
        Furnishing.Unlock(1, Bench),
        Furnishing.Unlock(4, Sofa),
        Furnishing.Unlock(1, CoffeeTable),
        Furnishing.Unlock(0, Fern),
        Furnishing.Unlock(2, MagazineRack),
        Furnishing.Unlock(5, SoapDispenser),
        Furnishing.Unlock(1, LaundryCart),
        Furnishing.Unlock(2, FoldingTable),
        Furnishing.Unlock(3, CoatStand),
        Furnishing.Unlock(4, WaterCooler),
    ];

    // A sitter stands just in front of where its hips will rest, facing away, and sits back onto the seat.
    private static Point SeatPoint(SceneObject root, int index, Vector3 hips)
    {
        var point = Furnishing.AddPoint(root, $"Seat {index + 1}", hips with { Y = 0f, Z = hips.Z - SitBack }, hips + new Vector3(0f, 0.4f, -Gaze));
        point.Owner.Add(new WalkOnto());
        return point;
    }

    private static ItemConfig Seat(string key, SeatModel model, int price, float tip)
    {
        var placing = new Placeable(model.Size, SurfaceType.Furniture) { Clearance = 0.45f };
        var prefab = Furnishing.Placeable(
            model.Name, placing, parent => parent.AddModel(model.Name, model.Mesh),
            root => new WaitingSpot { Points = [.. model.Seats.Select((seat, index) => SeatPoint(root, index, seat))] },
            () => new WaitingSpotNormalOutlineSelectable { Mode = GameMode.Normal });
        return Furnishing.Config(
            ItemType.WAITING_SPOT, key, Furnishing.Icon(model.Name, root => root.AddModel(model.Name, model.Mesh)), new(price),
            new WaitingSpotConfig { Prefab = prefab, TipBonus = tip });
    }

    private static ItemConfig Piece(string key, FurnishingModel model, int price, float tip, float clearance = 0.35f) =>
        Decoration(ItemType.DECOR, key, model, new(model.Size, SurfaceType.Furniture) { Clearance = clearance }, price, tip);

    /// <summary>Any piece that is only looked at, wherever it is mounted.</summary>
    internal static ItemConfig Decoration(ItemType type, string key, FurnishingModel model, Placeable placing, int price, float tip) =>
        Furnishing.Config(
            type, key, Furnishing.Icon(model), new(price),
            new FurnitureConfig { Prefab = Furnishing.Placeable(model.Name, placing, parent => model.Place(parent), _ => new Furniture()), TipBonus = tip });

    // The amount floats a little above the jar, small enough not to hide the till.
    private static TipContainerView AddTipJar(SceneObject root)
    {
        var jar = root.AddChild("Tip jar", RegisterModel.TipJarSpot);
        var glass = jar.AddModel("Jar", RegisterModel.Jar);
        var coins = glass.AddModel("Coins", RegisterModel.JarCoins);
        var label = jar.AddChild("Tips", new(0f, 0.34f, 0f));
        label.LocalScale = new(0.0032f);
        label.Add(new UiRect { Size = new(120f, 40f) });
        label.Add(new Canvas { Space = CanvasSpace.World });
        var amount = label.Add(new Label { FontSize = 30f, IsBold = true, Alignment = Alignment.Center });
        label.Add(new BillboardText());
        // What comes in or goes out pops up above the amount, the newest lowest.
        var changes = label.Column(Gap.Hair).Sized(width: 120f);
        changes.Pinned(Alignment.Bottom, 0f, 46f);
        var view = jar.Add(new TipContainerView
        {
            CounterPreview = changes.Add(new WalletCounterPreview
            {
                CounterPrefab = MoneyPlate.Change,
                IncomeTextConfig = new(Color.FromRgb(0x8FE38A)),
                ExpensesTextConfig = new(Palette.Coral.Lighter(0.15f)),
            }),
            InteractionPoint = root.AddChild("Tip jar point", new(RegisterModel.TipJarSpot.X, 0f, RegisterModel.CustomerSpot.Z)),
            ValueAmountLabel = amount,
            Coins = coins,

            // A coin dropped in swells the jar a little; the player's hand taking the tips gives it a sharper knock.
            AnimAdd = jar.Add(new PanchFeedback { Target = glass, Punch = new(0.12f, 0.12f, 0.12f), Duration = 0.35f, Vibrato = 6, Elasticity = 0.5f }),
            AnimPanch = jar.Add(new PanchFeedback { Target = glass, Punch = new(0.22f, -0.16f, 0.22f), Duration = 0.45f, Vibrato = 9, Elasticity = 0.6f }),
        });
        jar.Add(new TipContainerSoundHandler(view) { IsLocalSpace = true });

        // The jar answers the player's gaze on its own, apart from the counter it stands on. Its hit box stands out of the
        // counter's, toward the customers and above, so that a look at the jar finds it before the counter.
        jar.Layer = Layers.Interactables;
        jar.Add(new BoxCollider { Size = new(0.24f, 0.44f, 0.44f), Center = new(0f, 0.2f, -0.12f), IsTrigger = true });
        jar.MakeUsable(new TipsInteractable(view) { GameMode = GameMode.Normal });
        return view;
    }

    // The card answers the player's gaze on its own, as the jar does, with a hit box standing out toward the customers.
    private static SignView AddOpenSign(SceneObject root)
    {
        var sign = RegisterSign.Build(root);
        sign.Owner.Layer = Layers.Interactables;
        sign.Owner.Add(new BoxCollider { Size = new(0.26f, 0.26f, 0.3f), Center = new(0f, 0.15f, -0.1f), IsTrigger = true });
        sign.Owner.MakeUsable(new LaundrySignInteractable(sign) { GameMode = GameMode.Normal });
        return sign;
    }

    // The floor in front of the counter, as wide as the queue bends; its far edge (points 2 and 3) follows the last customer.
    private static QueueAreaShape AddQueueArea(SceneObject root) => root.Add(new QueueAreaShape
    {
        Points =
        [
            new(0.45f, 0f, RegisterModel.CustomerSpot.Z + 0.3f),
            new(-1.65f, 0f, RegisterModel.CustomerSpot.Z + 0.3f),
            new(-1.65f, 0f, RegisterModel.CustomerSpot.Z - 0.5f),
            new(0.45f, 0f, RegisterModel.CustomerSpot.Z - 0.5f),
        ],
    });

    // The queue runs straight out from the counter and bends a little toward the tip jar's end, which in the
    // first room is away from the window and the doors, so a long one neither blocks the way in nor the room.
    private static QueueHandler AddQueue(SceneObject root)
    {
        var queue = root.AddChild("Queue");
        var (start, end) = (RegisterModel.CustomerSpot, RegisterModel.CustomerSpot + new Vector3(-1.2f, 0f, -4.2f));
        queue.Add(new BezierCurve
        {
            StartPoint = queue.AddChild("Start", start),
            ControlPoint1 = queue.AddChild("Control 1", start + new Vector3(0f, 0f, -2f)),
            ControlPoint2 = queue.AddChild("Control 2", end + new Vector3(0.6f, 0f, 1f)),
            EndPoint = queue.AddChild("End", end),
            NumPoints = RegisterModel.QueueLength,
        });
        return queue.Add(new QueueHandler { LookAtPoint = root.AddChild("Queue look", new(0f, 1.2f, 0f)) });
    }
}
