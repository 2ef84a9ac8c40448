using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// Money on each screen, exactly as the player reads it: the tablet's shop, cart, loan sums and licences put the symbol first,
/// while the HUD, the counters and windows in the laundry, the room plan and the day's summary put the amount first.
/// </summary>
public sealed class MoneyTextTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("shop cell", "$40")]
    [InlineData("cart total", "$360")]
    [InlineData("loan in all", "$417")]
    [InlineData("loan limit", "400$")]
    [InlineData("loan interest", "1.5%")]
    [InlineData("licence price", "$150")]
    [InlineData("room price", "350$")]
    [InlineData("HUD money", "1000$")]
    [InlineData("register tips", "7$")]
    [InlineData("day's income", "Income: +90$")]
    [InlineData("day's balance", "Balance 1090$")]
    public void EachScreenWritesMoneyItsOwnWay(string place, string text)
    {
        _player.StartFrom(new() { Level = 3, Money = 1000, TimeOfDay = place.StartsWith("day's", StringComparison.Ordinal) ? 1f : 0f });

        Assert.Contains(text, Reach(place));
    }

    /// <summary>Goes where the money is shown and gives the texts found there.</summary>
    private IReadOnlyList<string> Reach(string place)
    {
        switch (place)
        {
            case "shop cell":
                _player.OpenTablet("Furnishings");
                break;
            case "cart total":
                _player.OpenTablet("Machines");
                _player.Click("Add", near: "$180");
                _player.Click("Plus", near: "$180");
                _player.Wait(0.4f);
                break;
            case "loan in all" or "loan limit" or "loan interest":
                _player.OpenTablet("Loans");
                break;
            case "licence price":
                _player.OpenTablet("Licences");
                break;
            case "room price":
                _player.OpenTablet("Rooms");
                _player.Choose("Coral room");
                _player.Wait(0.2f);
                break;
            case "register tips":
                var jar = _player.Find<TipContainerView>();
                jar.Store(Transaction.Coins(7));
                _player.Wait(0.3f);
                return [jar.ValueAmountLabel!.PlainText];
            case "day's income" or "day's balance":
                _player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(90), OperationType.INCOME));
                _player.See<EndDayPopUp>().Show();
                _player.Wait(1.2f);
                break;
        }

        return _player.TextsInSight;
    }
}
