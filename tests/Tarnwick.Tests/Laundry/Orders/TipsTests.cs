/*
 * Checks how a tip is worked out from an order's revenue, put into the register's jar and moved
 * into the wallet. Some tests use the game's own TipsHandler; others build one through Handler,
 * with a chosen config and the test's own revenues but the game's items, trash and wallet. An
 * order's revenue must be recorded before GiveTips, and TakeTips then empties the jar into the
 * wallet, whose incomes are listed.
 */
using Tarnwick.Engine.Input;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Orders.Washing;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Scenarios;

namespace Tarnwick.Tests.Laundry.Orders;

/// <summary>Tips in the whole game, whose new laundry has only its register, with three pieces of trash on the floor.</summary>
public sealed class TipsTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();
    private readonly OrderRevenueProvider _revenues = new();
    private readonly List<Operation> _incomes = [];

    public TipsTests()
    {
        var middle = WalkingTour.MiddleOfTheRoom;
        Vector3[] spots = [middle + new Vector3(-1.5f, 0f, 1f), middle + new Vector3(1.5f, 0f, 1f), middle + new Vector3(0f, 0f, 2f)];
        // The trash is part of the records the game starts from, so it lies on the floor before
        // any handler counts it.
        _player.StartFrom(new() { Edit = records => records.GetData<TrashData>().Positions = [.. spots] });
        _player.See<ILocalWalletHandler>().OnAddedEvent += _incomes.Add;
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheGamesTrashCostsTipsButATipIsNeverBelowACoin()
    {
        var tips = _player.See<TipsHandler>();
        Assert.Equal(RegisterBonus, tips.GetFurnitureMultiplicator());
        // Three pieces at -0.02 each.
        Assert.Equal(-0.06f, tips.GetTrashMultiplicator(), 1e-5f);
        Assert.Equal(4, tips.CalculateTip(Transaction.Coins(40)).GetCost());

        var littered = Handler(new(DefaultTipPercent: 0.1f, PenaltyPerTrash: -0.5f));
        // The share is 0.1 + 0.02 - 3 * 0.5 = -1.38, which would make the tip negative, so the
        // minimum of one coin applies.
        Assert.Equal(1, littered.CalculateTip(Transaction.Coins(400)).GetCost());
    }

    /// <summary>
    /// With a share of one half, 5 gives 2.5 and rounds to 2, 7 gives 3.5 and rounds to 4, and 9
    /// gives 4.5 and rounds to 4. The 0.5 from 1 rounds to 0 and the -15 from -30 is negative, so
    /// both become 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    [InlineData(9, 4)]
    [InlineData(-30, 1)]
    public void ATipIsTheRevenuesShareRoundedHalfToEven(int revenue, int tip) =>
        Assert.Equal(tip, Half().CalculateTip(Transaction.Coins(revenue)).GetCost());

    [Fact]
    public void AnOrderIsTippedOnceAndTakingTheTipsMovesThemAllIntoTheWallet()
    {
        var tips = Half();
        LaundryOrder order = new(new SampleCustomer(), new(), [], []), unrecorded = new(new SampleCustomer(), new(), [], []);
        CashRegisterItemModel jar = new(0, Guid.NewGuid(), coinAmount: 3);
        _revenues.Add(order, Transaction.Coins(40));
        _revenues.Add(order, Transaction.Coins(400));

        tips.GiveTips(order, jar);
        tips.GiveTips(order, jar);
        tips.GiveTips(unrecorded, jar);
        // The jar began with 3 and gains 20, half of 40: the first revenue recorded for an order
        // stands, and the later 400 is ignored. Neither the repeated tip nor the order without
        // revenue adds anything.
        Assert.Equal(23, jar.Get().GetCost());

        tips.TakeTips(jar);
        // Taking from an empty jar records no income, so only one operation is found below.
        tips.TakeTips(jar);
        Assert.Equal((false, 0), (jar.HasMoney, jar.Get().GetCost()));
        var income = Assert.Single(_incomes);
        Assert.Equal((23, OperationType.INCOME), (income.Amount, income.Type));
    }

    /// <summary>A tap of the interact button, on the screen, a key or a pad, takes the tips once; the jar bounces at each tip and at the taking.</summary>
    [Theory]
    [InlineData(DeviceKind.KeyboardAndMouse)]
    [InlineData(DeviceKind.Touchscreen)]
    [InlineData(DeviceKind.Gamepad)]
    public void ThePlayerEmptiesTheRegistersJarByUsingItAndTheJarBouncesAtEachTipAndAtTheTaking(DeviceKind device)
    {
        _player.PlaysWith = device;
        var jar = _player.Find<CashRegisterView>().TipJar!;
        var glass = jar.Owner.Find("Jar")!;
        jar.Store(Transaction.Coins(9));
        _player.WaitFrames(3);
        Assert.NotEqual(Vector3.One, glass.LocalScale);
        // The first bounce must have ended, or the changed scale after the taking would prove
        // nothing.
        _player.Wait(0.6f);
        Assert.Equal(Vector3.One, glass.LocalScale);

        _player.StandAt(jar.InteractionPoint.Position, yaw: 0f);
        _player.InteractWith(jar.Owner.Position + new Vector3(0f, 0.1f, 0f));
        Assert.Equal((false, 9), (jar.HasMoney, Assert.Single(_incomes).Amount));
        Assert.NotEqual(Vector3.One, glass.LocalScale);
    }

    /// <summary>Tips may reach the register's model past the jar; its label follows the model, whoever changes it.</summary>
    [Fact]
    public void TheJarsLabelFollowsTheRegistersTipsWhoeverChangesThem()
    {
        var register = _player.Find<CashRegisterView>();
        var model = Assert.IsType<CashRegisterItemModel>(_player.See<IItemHandler>().GetModel(register.Guid));
        var label = register.TipJar!.ValueAmountLabel!;

        // Changes the model directly and waits for no frame, so the label has to follow the model
        // at once.
        model.Store(Transaction.Coins(4));
        Assert.Equal("4$", label.PlainText);
        model.Take();
        Assert.Equal("0$", label.PlainText);
    }

    /// <summary>
    /// Must equal the bonus the game's register gives, which the first test asserts; Half relies on
    /// it to reach exactly one half.
    /// </summary>
    private const float RegisterBonus = 0.02f;

    /// <summary>Half of the revenue, with the register's bonus, whatever the trash.</summary>
    private TipsHandler Half() => Handler(new(DefaultTipPercent: 0.5f - RegisterBonus, PenaltyPerTrash: 0f));

    private TipsHandler Handler(TipsBaseConfig config) => new(
        config,
        _player.See<IItemHandler>(),
        _player.See<IItemConfigWrapper>(),
        _player.See<TrashHandler>(),
        _player.See<ILocalWalletHandler>(),
        _revenues);
}
