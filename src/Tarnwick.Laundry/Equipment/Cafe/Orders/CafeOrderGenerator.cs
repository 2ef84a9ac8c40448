using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Reservations;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Generation;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>Draws a cafe order from the goods on sale at the laundry's rank, whether in stock or not.</summary>
public sealed class CafeOrderGenerator(
    IRandomizer randomizer,
    FoodHandler foodHandler,
    ReserveService reserveService,
    RankWrapper rankWrapper,
    OrderGenerationConfigProvider configProvider) : IOrderGenerator<CafeOrder>
{
    /// <summary>The order card has room for this many goods.</summary>
    public const int CardSlots = 3;

    private readonly IRandomizer _randomizer = randomizer;
    private readonly FoodHandler _foodHandler = foodHandler;
    private readonly ReserveService _reserveService = reserveService;
    private readonly RankWrapper _rankWrapper = rankWrapper;
    private readonly OrderGenerationConfigProvider _configProvider = configProvider;

    public int Level => _rankWrapper.GetCurrentRank();

    public CafeOrder GenerateOrder(IOrderOwner owner) => new(owner, _reserveService, Generate());

    /// <summary>
    /// Distinct goods, as many as the rank's table draws but never more than are on sale or than the card shows. A rank
    /// without a table of cafe amounts orders nothing.
    /// </summary>
    public List<ICafeOrder> Generate()
    {
        var table = _configProvider.GetConfigByLaundryLevel(Level).CafeAmountProbability;
        var count = table.Count == 0 ? 0 : _randomizer.ChooseWeighted(table);
        List<FoodEnum> available = [.. _foodHandler.GetAvailable()];
        count = Math.Min(count, Math.Min(available.Count, CardSlots));

        List<ICafeOrder> drawn = [];
        for (var i = 0; i < count; i++)
        {
            // Once as many goods are left as are wanted, they stay and go in by place, so the rest keep their order.
            if (count == available.Count)
            {
                drawn.Add(new CafeOrderData(available[i]));
                continue;
            }

            var good = _randomizer.SelectRandomElement(available);
            available.Remove(good);
            drawn.Add(new CafeOrderData(good));
        }

        return drawn;
    }
}
